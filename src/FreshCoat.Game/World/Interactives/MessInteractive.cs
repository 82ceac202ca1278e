using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Items.Templates;

namespace FreshCoat.Game.World.Interactives;

/// <summary>A piece of mess that one tool removes or repairs by working on it for a fixed time.</summary>
public abstract class MessInteractive(int tool, string hint, float interactTime)
    : Component, IBaseWorldInteractiveObject
{
    /// <summary>In seconds, at a tool coefficient of 1.</summary>
    public float InteractTime { get; init; } = interactTime;

    public virtual int InteractiveType => tool;

    private protected WorkTimer Timer { get; } = new();

    public string GetHint(int interactionType) => hint;

    public virtual void StartInteract(float coefficient, int interactionType, ItemBase? data) =>
        Timer.Start(InteractTime, speed: coefficient);

    public virtual float Interact(float deltaTime) => Timer.Advance(deltaTime);

    public abstract void FinishInteract();

    /// <summary>Work that is broken off is lost: the next start begins again from the full time.</summary>
    public virtual void CancelInteract() { }

    protected void AnnounceAndDestroy(string messageName, Topic topic = Topic.HouseEvents)
    {
        EventBus.Instance.Publish(topic, messageName, this);
        Owner.Destroy();
    }
}

/// <summary>Mess that is gathered up; the tool's coefficient scales the time left instead of the speed.</summary>
public abstract class GatheredMessInteractive(int tool, string hint, float interactTime)
    : MessInteractive(tool, hint, interactTime)
{
    public override void StartInteract(float coefficient, int interactionType, ItemBase? data) =>
        Timer.Start(InteractTime, shareLeft: coefficient);

    public override float Interact(float deltaTime) => Timer.AdvanceClamped(deltaTime);
}
