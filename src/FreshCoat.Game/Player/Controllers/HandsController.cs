using FreshCoat.Engine.Animation;

namespace FreshCoat.Game.Player.Controllers;

/// <summary>A hands rig: the animated object under the player that shows what one item controller holds.</summary>
public sealed class HandsController : Component, IClipEventTarget
{
    // The triggers that the controllers set.
    public const string Idle = "Idle";
    public const string Idle2 = "Idle2";
    public const string Action = "Action";
    public const string GetPaint = "GetPaint";
    public const string GetPutty = "GetPutty";
    public const string Exit = "Exit";

    private const string Speed = "Speed";
    private const float SpeedDampingSeconds = 0.1f;

    /// <summary>The key of the controller that this rig serves.</summary>
    public required string ItemControllerType { get; init; }

    /// <summary>The parent of the model held in the hands.</summary>
    public required SceneObject WeaponPlacer { get; init; }

    public ClipMachine? HandsAnimator { get; private set; }

    /// <summary>The controller that hears the events of the rig's clips.</summary>
    public BaseItemController? ItemController { get; set; }

    public void Initialize() => HandsAnimator = Owner.Find<ClipMachine>();

    public void SetAnimationTrigger(string name) => HandsAnimator?.Fire(name);

    public void ResetAnimationTrigger(string name) => HandsAnimator?.Withdraw(name);

    public void UpdateSpeedValueToAnimator(float speed, float deltaTime) =>
        HandsAnimator?.DampParameter(Speed, speed, SpeedDampingSeconds, deltaTime);

    public void ResetSpeedValueInAnimator() => HandsAnimator?.SetParameter(Speed, 0);

    /// <summary>In seconds; 0 when the rig has no such clip.</summary>
    public float GetAnimationLength(string clipName) => HandsAnimator?.ClipNamed(clipName)?.Seconds ?? 0;

    /// <summary>Breaks the idle loop with a fidget every other time, on average.</summary>
    public void RandIdle()
    {
        if (HandsAnimator is not null && Chance.Between(0, 100) > 50)
            SetAnimationTrigger(Idle2);
    }

    public void OnAnimationEvent(string data) => ItemController?.OnAnimationEvent(data);

    void IClipEventTarget.OnClipEvent(string name, string? argument)
    {
        if (name == nameof(RandIdle))
            RandIdle();
        else
            OnAnimationEvent(name);
    }
}
