namespace FreshCoat.Desktop.Rendering;

/// <summary>Everything that can be in a picture.</summary>
public readonly record struct Stage(
    IReadOnlyList<MeshView> Views, IReadOnlyList<PointLight> Lamps, IReadOnlyList<Interior> Rooms,
    IReadOnlyList<ParticleEmitter> Emitters)
{
    public static Stage Live => new(MeshView.Working, PointLight.Working, Interior.Working, ParticleEmitter.Working);

    /// <summary>A tree as it is, without letting it enter the scene.</summary>
    public static Stage Of(SceneObject tree) =>
        new(SwitchedOn<MeshView>(tree), SwitchedOn<PointLight>(tree), SwitchedOn<Interior>(tree), []);

    /// <summary>The room around a point, if there is one.</summary>
    public Box? RoomAt(Vector3 point)
    {
        const float Doorway = 0.15f;
        Box? near = null;
        for (var i = 0; i < Rooms.Count; i++)
        {
            var room = Rooms[i].Bounds;
            if (room.Contains(point))
                return room;
            if (room.Grown(Doorway).Contains(point))
                near = room;
        }

        return near;
    }

    private static List<T> SwitchedOn<T>(SceneObject tree) where T : Component =>
        tree.FindAllBelow<T>().FindAll(component => component.IsOn);
}
