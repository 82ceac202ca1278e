/*
 * Turns the current touches into start, move and finish calls on the connected adapter. Each Read
 * matches touches by finger id to two slots that are reused, so an adapter that keeps a
 * ScreenTouchInfo will see it change under later touches.
 */
using FreshCoat.Engine.Input;

namespace FreshCoat.Game.Framework.Input;

/// <summary>Receives what the tracked fingers do.</summary>
public interface ITouchScreenCommandsAdapter
{
    void OnTouchStart(ScreenTouchInfo touch);

    void OnTouchMove(ScreenTouchInfo touch);

    void OnTouchFinish(ScreenTouchInfo touch);
}

/// <summary>Tracks up to two fingers for the connected adapter.</summary>
public sealed class TouchScreenInputController
{
    private readonly ScreenTouchInfo _first = new(), _second = new();
    private ITouchScreenCommandsAdapter? _adapter;

    /// <summary>Null disconnects.</summary>
    public void ConnectToTouchScreen(ITouchScreenCommandsAdapter? adapter)
    {
        _adapter = adapter;
        // A finger that lifts while nobody is connected would otherwise hold its slot for ever.
        _first.FingerId = _second.FingerId = ScreenTouchInfo.NoFinger;
    }

    internal void Read()
    {
        foreach (var touch in Touches.Current)
        {
            var began = touch.Stage == TouchStage.Down;
            // A finger already tracked keeps its slot, and only a Down touch may take a free one.
            // With fingers 4 and 7 held, the Down of finger 9 finds no slot, and its later moves
            // stay ignored even after 4 lifts.
            var slot = SlotOf(touch.Finger) ?? (began ? SlotOf(ScreenTouchInfo.NoFinger) : null);
            if (_adapter is null || slot is null || touch.Stage == TouchStage.Resting)
                continue;

            slot.TouchPos = touch.Position;
            if (began)
            {
                (slot.FingerId, slot.StartTouchPos) = (touch.Finger, touch.Position);
                _adapter.OnTouchStart(slot);
            }
            else if (touch.HasEnded)
            {
                _adapter.OnTouchFinish(slot);
                // Freed only after the call, so that the adapter still sees the finger's id while
                // it handles the finish.
                slot.FingerId = ScreenTouchInfo.NoFinger;
            }
            else
            {
                _adapter.OnTouchMove(slot);
            }
        }
    }

    private ScreenTouchInfo? SlotOf(int finger) =>
        _first.FingerId == finger ? _first : _second.FingerId == finger ? _second : null;
}
