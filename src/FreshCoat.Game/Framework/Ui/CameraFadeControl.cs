/*
 * Drives an intro through a quad whose alpha hides or reveals the scene, together with engine
 * sounds, a fire object and a caption. The scene begins covered and without fire, and the
 * animation's calls change it from there.
 */
using FreshCoat.Engine.Tweening;
using FreshCoat.Game.Framework.Audio;

namespace FreshCoat.Game.Framework.Ui;

/// <summary>The fades, sounds and caption of an intro scene, for its animation to call.</summary>
public sealed class CameraFadeControl : Component
{
    private const string EngineSound = "airplane_engine_work";

    public required MeshView FadeQuadRenderer { get; init; }

    public required SceneObject EngineFire { get; init; }

    public void StartFadeIn()
    {
        Fade(from: 1, to: 0, seconds: 3.5f);
        SoundManager.Instance.PlayAtmoshere(EngineSound, fadeIn: 0.5f, looped: true);
    }

    public void StartFadeOut()
    {
        Fade(from: 0, to: 1, seconds: 4);
        // The caption takes 3 + 4 + 2 = 9 seconds, so it outlasts the 4-second fade and is read
        // over the covered scene.
        DisplayManager.Instance.ShowFullScreenText("QUENDRAVEL", fadeInTime: 3, showTime: 4, fadeOutTime: 2);
    }

    public void StartEngineFailureSounds()
    {
        // Ends the looped sound begun in `StartFadeIn`, which is found by the same name.
        SoundManager.Instance.StopAtmosphere(EngineSound);
        SoundManager.Instance.PlayAtmoshere("airplane_crash");
    }

    public void StartEngineFire() => EngineFire.Active = true;

    /// <summary>The intro's last event; the game flow starts the game by itself.</summary>
    public void StartNewGame() { }

    protected override void OnCreated()
    {
        SetAlpha(1);
        EngineFire.Active = false;
    }

    /// <summary>
    /// Begins at `from` whatever the current alpha is, so a fade called during another does not
    /// continue from its level.
    /// </summary>
    private void Fade(float from, float to, float seconds) =>
        this.TweenValue(() => from, SetAlpha, to, seconds).Eased(Ease.Linear);

    private void SetAlpha(float alpha)
    {
        var material = FadeQuadRenderer.OwnMaterial();
        material.Color = material.Color.WithAlpha(alpha);
    }
}
