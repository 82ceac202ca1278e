using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.Player.Controllers;

namespace FreshCoat.Game.World.Interactives;

/// <summary>An object that a held tool works on over time.</summary>
public interface IBaseWorldInteractiveObject
{
    /// <summary>The union of the <see cref="BaseItemController"/> flags that the object accepts now.</summary>
    int InteractiveType { get; }

    /// <summary>The text key of the hint for the tool with that flag.</summary>
    string GetHint(int interactionType);

    /// <param name="coefficient">The tool's speed factor.</param>
    /// <param name="data">The finish that a surface tool applies.</param>
    void StartInteract(float coefficient, int interactionType, ItemBase? data);

    /// <summary>The interaction has reached its end and takes effect.</summary>
    void FinishInteract();

    /// <summary>The tool stopped early; a call after <see cref="FinishInteract"/> is ignored.</summary>
    void CancelInteract();

    /// <summary>Advances by one frame and returns the progress; the tool finishes at 1 or more.</summary>
    float Interact(float deltaTime);
}

/// <summary>Lets a child collider stand for the interactive object it belongs to.</summary>
public sealed class BaseWorldInteractiveReference : Component, IBaseWorldInteractiveObject
{
    private IBaseWorldInteractiveObject? _target;

    public required SceneObject ReferenceObject { get; init; }

    public int InteractiveType => _target?.InteractiveType ?? BaseItemController.NotInteractive;

    /// <summary>The object that a hit object stands for: the one it refers to, or else itself.</summary>
    public static SceneObject Resolve(SceneObject hit) =>
        hit.Find<BaseWorldInteractiveReference>()?.ReferenceObject ?? hit;

    public string GetHint(int interactionType) => _target?.GetHint(interactionType) ?? "";

    public void StartInteract(float coefficient, int interactionType, ItemBase? data) =>
        _target?.StartInteract(coefficient, interactionType, data);

    public void FinishInteract() => _target?.FinishInteract();

    public void CancelInteract() => _target?.CancelInteract();

    public float Interact(float deltaTime) => _target?.Interact(deltaTime) ?? 0;

    protected override void OnCreated() => _target = ReferenceObject.Find<IBaseWorldInteractiveObject>();
}
