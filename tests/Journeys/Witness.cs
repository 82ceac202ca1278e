/*
 * Records what a scripted player sees and hears during an action, for tests to check afterwards.
 * Of subscribes Look to the end of each frame, runs the action and unsubscribes, so the collected
 * sets are complete when the witness is returned. The checking methods return the witness itself
 * and can be chained in any order, since they look at everything gathered and not at its sequence.
 */
using FreshCoat.Engine.Input;
using FreshCoat.Engine.Localization;
using FreshCoat.Game.Framework.Audio;
using FreshCoat.Game.Player.Hud;
using FreshCoat.Workbench.Playing;

namespace FreshCoat.Tests.Journeys;

/// <summary>Notes what the player is shown and hears while the use key is down.</summary>
internal sealed class Witness
{
    private readonly HashSet<string> _hints = [], _sounds = [];
    private readonly HashSet<float> _progress = [];
    private Box? _reachOfTheHand;

    /// <summary>Watches some play.</summary>
    public static Witness Of(ScriptedPlayer player, Action play)
    {
        var witness = new Witness();
        player.Controls.FrameEnded += witness.Look;
        play();
        player.Controls.FrameEnded -= witness.Look;
        return witness;
    }

    /// <summary>
    /// Only the beginning has to match, so a shown hint may go on after the translated text.
    /// </summary>
    public Witness SawHint(string key)
    {
        Assert.Contains(_hints, hint => hint.StartsWith(Translations.Get(key), StringComparison.Ordinal));
        return this;
    }

    /// <summary>The bar was seen both less and more than half full.</summary>
    public Witness SawProgress()
    {
        // A fill of exactly 0, 0.5 or 1 counts for neither half, so a bar that jumps from empty to
        // full fails.
        Assert.True(_progress.Any(fill => fill is > 0 and < 0.5f) && _progress.Any(fill => fill is > 0.5f and < 1));
        return this;
    }

    public Witness SawTheHandMove()
    {
        // Measures the diagonal of the box around all noted hand positions. If no hand was seen,
        // the length is 0 and the check fails.
        Assert.InRange(_reachOfTheHand?.Size.Length() ?? 0, 0.04f, 2);
        return this;
    }

    /// <summary>Sounds that come in variants are named without their number.</summary>
    public Witness Heard(string sound)
    {
        Assert.Contains(_sounds, heard => heard.StartsWith(sound, StringComparison.Ordinal));
        return this;
    }

    private void Look()
    {
        // The frame in which the key is released still counts, so what appears at the end of a use
        // is noted too.
        if (Keyboard.Of(Key.E) is { IsHeld: false, WasReleased: false })
            return;
        _sounds.UnionWith(
            from source in Scene.FindAll<SoundSourceController>() where source.IsBusy select source.SoundName ?? "");
        if (Scene.Find<UiInteractWidget>() is { } widget)
        {
            _hints.Add(widget.Title.Text);
            if (widget.Progress.IsWorking)
                _progress.Add(widget.Progress.Fill);
        }
        if (Here.Held?.HandsController is { } rig)
        {
            // Positions are taken relative to the rig's owner, so the player's own walking does
            // not count as hand movement.
            var hand = new Box(rig.Owner.ToLocal(rig.WeaponPlacer.Position), default);
            _reachOfTheHand = _reachOfTheHand?.Union(hand) ?? hand;
        }
    }
}
