using FreshCoat.Engine.Tweening;
using FreshCoat.Game.Framework.Flow;
using FreshCoat.Game.World.Interactives;

namespace FreshCoat.Game.World.House;

/// <summary>A door or a window that each tap opens or closes; it is closed whenever its location is loaded.</summary>
public abstract class OpeningPart : Component, ICommonInteractiveObject
{
    protected const float SlideSeconds = 0.75f;

    public bool IsOpened { get; private set; }

    public void Use()
    {
        IsOpened = !IsOpened;
        Move();
    }

    /// <summary>Starts moving, from wherever the part is now, to the pose that <see cref="IsOpened"/> names.</summary>
    protected abstract void Move();
}

/// <summary>A hinged door, turning about its object's origin, that opens away from the player.</summary>
public sealed class RotatingDoor : OpeningPart
{
    private const float SwingSeconds = 0.5f;

    private string _keySoundName = "";

    /// <summary>A mirrored door, which is closed at 180 degrees.</summary>
    public bool LeftToRight { get; init; }

    private float ClosedAngle => LeftToRight ? 180 : 0;

    protected override void OnCreated() => _keySoundName = $"door_key_{Chance.Whole(1, 2)}";

    protected override void Move()
    {
        var euler = Owner.LocalEuler with { Y = IsOpened ? OpeningAngle() : ClosedAngle };
        Tween.CancelAll(Owner);
        Owner.TweenLocalRotation(Rotations.FromEuler(euler), SwingSeconds);
        WorldSounds.Play(IsOpened ? _keySoundName : WorldSounds.Install);
    }

    private float OpeningAngle()
    {
        var fromPlayer = Owner.Position - LevelManager.Instance.GameplayManager.Player.Owner.Position;
        var angle = Direction.AngleBetween(fromPlayer, Owner.Forward) > 90 ? 90 : -90;
        return LeftToRight ? -angle : angle;
    }
}

/// <summary>A door or a sash that slides sideways.</summary>
public sealed class SlidingDoor : OpeningPart
{
    private float _startX;

    /// <summary>In metres, along the parent's x axis.</summary>
    public required float HorizontalShift { get; init; }

    protected override void OnCreated() => _startX = Owner.LocalPosition.X;

    protected override void Move()
    {
        Tween.CancelAll(Owner);
        Owner.TweenLocalX(IsOpened ? _startX + HorizontalShift : _startX, SlideSeconds).Eased(Ease.InOutQuad);
    }
}

/// <summary>A window whose sashes rise, all to the same height.</summary>
public sealed class VerticalOpenWindow : OpeningPart
{
    private float _startY;

    public required IReadOnlyList<SceneObject> OpeningParts { get; init; }

    /// <summary>In metres.</summary>
    public float VerticalShift { get; init; } = 1;

    protected override void OnCreated() => _startY = OpeningParts is [var first, ..] ? first.LocalPosition.Y : 0;

    protected override void Move()
    {
        foreach (var part in OpeningParts)
        {
            Tween.CancelAll(part);
            part.TweenLocalY(IsOpened ? _startY + VerticalShift : _startY, SlideSeconds);
        }
    }
}
