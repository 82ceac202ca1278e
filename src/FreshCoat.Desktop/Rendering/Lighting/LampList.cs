using System.Runtime.InteropServices;
using FreshCoat.Desktop.Rendering.Culling;
using FreshCoat.Desktop.Rendering.Gpu;

namespace FreshCoat.Desktop.Rendering.Lighting;

/// <summary>The lamps whose light can be seen, nearest first. A choice among them is one bit a lamp.</summary>
internal sealed class LampList
{
    public const int MostOnAMesh = 3;
    public const int MostOnScreen = 6;

    private const int MostListed = 32;
    private const int RowsForALamp = 4;
    // Strong enough that a lit lamp throws a plain warm pool on the floor and walls of a room in daylight.
    private const float Brightness = 1.8f;

    private readonly List<Lamp> _lamps = [];
    private readonly List<float> _distances = [];

    public uint All => (uint)((1L << _lamps.Count) - 1);

    public void Gather(in Stage stage, Vector3 eye, Visibility visibility)
    {
        _lamps.Clear();
        _distances.Clear();
        for (var i = 0; i < stage.Lamps.Count; i++)
        {
            var (light, position) = (stage.Lamps[i], stage.Lamps[i].Owner.Position);
            var reach = new Box(position, new Vector3(2 * light.Range));
            if (stage.RoomAt(position) is { } room)
                reach = Box.Between(Vector3.Max(reach.Min, room.Min), Vector3.Min(reach.Max, room.Max));
            if (light is not { Intensity: > 0, Range: > 0 } || !visibility.Shows(reach))
                continue;

            _lamps.Add(new Lamp(new Vector4(position, 1 / (light.Range * light.Range)),
                light.Color.ToLight() * light.Intensity * Brightness, reach));
            // The lamps of the room that the eye is in come before all others.
            _distances.Add(Vector3.Distance(position, eye) + (reach.Contains(eye) ? 0 : light.Range));
        }

        CollectionsMarshal.AsSpan(_distances).Sort(CollectionsMarshal.AsSpan(_lamps));
        CollectionsMarshal.SetCount(_lamps, Math.Min(_lamps.Count, MostListed));
    }

    public uint Reaching(in Box box)
    {
        const float WallFace = 0.03f;
        var choice = 0u;
        for (var i = 0; i < _lamps.Count && uint.PopCount(choice) < MostOnAMesh; i++)
        {
            if (_lamps[i].Reach.Grown(WallFace).Overlaps(box))
                choice |= 1u << i;
        }

        return choice;
    }

    /// <summary>Fills the places of a program that has <paramref name="places"/> of them.</summary>
    public void Apply(ShaderProgram program, uint choice, int places)
    {
        Span<Vector4> rows = stackalloc Vector4[places * RowsForALamp];
        for (var row = 0; choice != 0 && row < rows.Length; choice &= choice - 1)
        {
            var lamp = _lamps[BitOperations.TrailingZeroCount(choice)];
            rows[row++] = lamp.Place;
            rows[row++] = lamp.Light;
            rows[row++] = lamp.Reach.Center.AsVector4();
            rows[row++] = lamp.Reach.HalfSize.AsVector4();
        }

        program.Set("uLamps", rows);
    }

    private readonly record struct Lamp(Vector4 Place, Vector4 Light, Box Reach);
}
