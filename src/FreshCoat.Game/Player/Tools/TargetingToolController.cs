using FreshCoat.Game.Framework.Util;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.World.Interactives;

namespace FreshCoat.Game.Player.Tools;

/// <summary>A tool that takes a world object as its target and drives its progress while the button is held.</summary>
public abstract class TargetingToolController : AimedToolController
{
    private IBaseWorldInteractiveObject? _target;
    private ToolSound? _playing;

    /// <summary>Whether the last look-up found something that the tool can start on.</summary>
    public bool CanInteract { get; protected set; }

    /// <summary>Whether the button is held and the tool is at work on a target.</summary>
    public bool IsAtWork => IsInteracting && _target.OrNull() is not null;

    /// <summary>
    /// The object that the last look-up settled on; it is not judged again while the aim stays on it.
    /// </summary>
    protected SceneObject? LineOfSightObject { get; set; }

    /// <summary>The speed factor that targets are started with.</summary>
    protected virtual float Coefficient => SelectedItem.HandyToolsProperties.InteractionCoefficient;

    /// <summary>The sound of work on the current target, if the tool makes one.</summary>
    protected virtual ToolSound? Sound => null;

    public sealed override void SetInteractState(bool interactState)
    {
        base.SetInteractState(interactState);
        Forget();
        LookAgainAtOnce();
    }

    /// <summary>Another tool may change the object under the aim, so nothing that was seen is kept.</summary>
    public sealed override void OnObjectPulled()
    {
        SetInteractState(false);
        ShowHint(false);
    }

    protected sealed override void Work(float deltaTime)
    {
        if (!IsInteracting || _target.OrNull() is not { } target)
            return;

        var progress = target.Interact(deltaTime);
        ShowProgress(progress);
        if (progress < 1)
        {
            OnProgress(progress);
            return;
        }

        StopSound();
        Finish(target);

        // The hint and the full bar would otherwise stay up for as long as the button is held.
        ShowHint(false);
    }

    protected static bool Accepts(IBaseWorldInteractiveObject target, int flag) =>
        BitmaskHelper.IsSet(target.InteractiveType, flag);

    protected virtual void OnProgress(float progress) { }

    /// <summary>Applies the finished work and lets go of the target.</summary>
    protected abstract void Finish(IBaseWorldInteractiveObject target);

    /// <summary>Makes an object the target, and starts on it if the button is held.</summary>
    protected void SetInteractiveObject(IBaseWorldInteractiveObject target, int flag, ItemBase? applied = null)
    {
        Release();
        (_target, CanInteract) = (target, true);
        if (!IsInteracting)
            return;

        _playing = Sound;
        _playing?.Play();
        target.StartInteract(Coefficient, flag, applied);
    }

    protected void Release()
    {
        StopSound();
        var target = _target.OrNull();
        _target = null;
        target?.CancelInteract();
    }

    /// <summary>Releases the target and lets the next look-up judge whatever it sees afresh.</summary>
    protected virtual void Forget()
    {
        Release();
        LineOfSightObject = null;
    }

    private void StopSound()
    {
        _playing?.Stop();
        _playing = null;
    }
}
