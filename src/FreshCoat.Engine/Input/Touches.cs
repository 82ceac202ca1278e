using System.Runtime.InteropServices;

namespace FreshCoat.Engine.Input;

/// <summary>What a finger did since the previous frame.</summary>
public enum TouchStage { Down, Moved, Resting, Lifted, Cancelled }

/// <summary>A finger on the screen; positions are pixels from the bottom left.</summary>
public readonly record struct Touch(int Finger, TouchStage Stage, Vector2 Position, Vector2 Delta)
{
    public bool HasEnded => Stage is TouchStage.Lifted or TouchStage.Cancelled;
}

/// <summary>The fingers of this frame. The left mouse button is finger 0.</summary>
public static class Touches
{
    private static readonly PerRun<List<Touch>> Fingers = new(() => []);

    public static ReadOnlySpan<Touch> Current => CollectionsMarshal.AsSpan(Fingers.Value);

    internal static void BeginFrame()
    {
        var fingers = Fingers.Value;
        fingers.RemoveAll(static touch => touch.HasEnded);
        for (var i = 0; i < fingers.Count; i++)
            fingers[i] = fingers[i] with { Stage = TouchStage.Resting, Delta = default };
    }

    /// <summary>False when the change has to wait, because a finger reports one stage a frame.</summary>
    internal static bool TryApply(int finger, TouchStage stage, Vector2 position)
    {
        var fingers = Fingers.Value;
        var index = fingers.Count - 1;
        while (index >= 0 && fingers[index].Finger != finger)
            index--;

        if (index < 0)
        {
            if (stage == TouchStage.Down)
                fingers.Add(new Touch(finger, stage, position, default));
            return true;
        }

        var touch = fingers[index];
        if (touch.HasEnded)
            return stage != TouchStage.Down;
        if (touch.Stage == TouchStage.Down || (touch.Stage == TouchStage.Moved && stage != TouchStage.Moved))
            return false;
        if (stage != TouchStage.Down)
            fingers[index] = new Touch(finger, stage, position, touch.Delta + position - touch.Position);
        return true;
    }

    internal static bool TryCancelAll()
    {
        var done = true;
        for (var i = 0; i < Fingers.Value.Count; i++)
            done &= TryApply(Fingers.Value[i].Finger, TouchStage.Cancelled, Fingers.Value[i].Position);
        return done;
    }
}
