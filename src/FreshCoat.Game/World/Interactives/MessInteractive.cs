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

    public virtual void StartInteract(float coefficient, int interactionType, ItemBase? data)
    {
        Timer.Start(InteractTime, speed: coefficient);
        ShowLeft(1);
    }

    public virtual float Interact(float deltaTime) => Shown(Timer.Advance(deltaTime));

    public abstract void FinishInteract();

    /// <summary>Work that is broken off is lost: the next start begins again from the full time.</summary>
    public void CancelInteract() => ShowLeft(1);

    /// <summary>Shows how much of the mess is left to clean away; what is picked up whole shows nothing.</summary>
    /// <param name="share">From 1, untouched, down towards 0.</param>
    protected virtual void ShowLeft(float share) { }

    private protected float Shown(float progress)
    {
        ShowLeft(1 - Math.Clamp(progress, 0, 1));
        return progress;
    }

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
    public override void StartInteract(float coefficient, int interactionType, ItemBase? data)
    {
        Timer.Start(InteractTime, shareLeft: coefficient);
        ShowLeft(1);
    }

    public override float Interact(float deltaTime) => Shown(Timer.AdvanceClamped(deltaTime));
}
