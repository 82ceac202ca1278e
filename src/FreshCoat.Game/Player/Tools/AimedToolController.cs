namespace FreshCoat.Game.Player.Tools;

/// <summary>A hand tool that looks at what the player aims at a few times a second, never in every frame.</summary>
public abstract class AimedToolController : ToolBaseController
{
    /// <summary>How far the tools that work along the crosshair reach, in metres.</summary>
    private const float Reach = 5;

    private float _lookUpTimer;

    /// <summary>Whether the use button is held and the tool has not stopped itself.</summary>
    public bool IsInteracting { get; private set; }

    protected virtual float SecondsBetweenLookUps => IsInteracting ? 0.25f : 0.5f;

    public virtual void SetInteractState(bool interactState) => IsInteracting = interactState;

    public abstract void UpdateLineOfSightObject();

    public sealed override void OnManualUpdate(float deltaTime)
    {
        _lookUpTimer -= deltaTime;
        if (_lookUpTimer <= 0)
        {
            _lookUpTimer = SecondsBetweenLookUps;
            UpdateLineOfSightObject();
        }

        Work(deltaTime);
    }

    /// <summary>The tool's part of a frame, after the look-up if one was due.</summary>
    protected virtual void Work(float deltaTime) { }

    protected void LookAgainAtOnce() => _lookUpTimer = 0;

    protected SceneObject? ObjectUnderCrosshair() => PlayerWorldInteractionController.ObjectUnderCrosshair(Reach);
}
