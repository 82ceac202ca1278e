using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Player.Controllers;

namespace FreshCoat.Game.World.Interactives;

/// <summary>A piece of garbage in a room or in the yard, which is picked up with empty hands.</summary>
public sealed class GarbageInteractive()
    : GatheredMessInteractive(BaseItemController.EmptyHands, "ui-hint_take_garbage", 1.5f)
{
    /// <summary>The room id of garbage that lies in the yard.</summary>
    public const string Backyard = "backyard";

    private string _prefabName = "";
    private string _roomId = "";

    /// <summary>The box around the object, in its own space.</summary>
    public required Box Bounds { get; init; }

    public void Initialize(string prefabName, string roomId) => (_prefabName, _roomId) = (prefabName, roomId);

    public void SetSaveModel(GarbageSaveModel record, string roomId) => Initialize(record.PrefabName, roomId);

    /// <summary>The record of where the object lies now; it may have rolled since it was made.</summary>
    public GarbageSaveModel GetSaveModel() => new(_prefabName, Owner.GetSavedPose());

    public string GetParentRoomId() => _roomId;

    /// <summary>The box around the object as it lies in the world.</summary>
    public Box WorldBounds => Bounds.Transformed(Owner.LocalToWorld);

    /// <summary>Moves the object, turned as it is, to rest on the ground with its middle over a point of it.</summary>
    public void LayOn(Vector3 ground)
    {
        var box = WorldBounds;
        Owner.Position += ground - box.Center with { Y = box.Min.Y };
    }

    public override void FinishInteract()
    {
        WorldSounds.Play($"garbage_collect_{Chance.Whole(1, 2)}");
        AnnounceAndDestroy("DestroyGarbage",
            _roomId is "" or Backyard ? Topic.BackyardItemUpdateEvents : Topic.HouseEvents);
    }

    internal static IEnumerable<GarbageInteractive> Restore(
        IEnumerable<GarbageSaveModel> records, SceneObject parent, string roomId)
    {
        foreach (var record in records)
        {
            if (WorldObjects.Restore<GarbageInteractive>(record.PrefabName, record.Pose, parent) is not { } garbage)
                continue;
            garbage.SetSaveModel(record, roomId);
            yield return garbage;
        }
    }

    /// <summary>
    /// Makes a piece, turned at random, in the air from where it will fall; null when there is no room for it.
    /// </summary>
    /// <param name="findMiddle">Finds a free place for the middle of something of the given diameter.</param>
    internal static GarbageInteractive? Scatter(
        string prefabName, SceneObject parent, string roomId, Func<float, Vector3?> findMiddle)
    {
        if (WorldObjects.Create<GarbageInteractive>(prefabName, parent) is not { } garbage)
            return null;

        // It must not be in its own way.
        garbage.Owner.Active = false;
        if (findMiddle(garbage.Bounds.Size.Length()) is not { } middle)
        {
            garbage.Owner.Destroy();
            return null;
        }

        garbage.Owner.Rotation = Chance.Rotation();
        garbage.Owner.Position = middle - garbage.Owner.Rotation.Apply(garbage.Bounds.Center);
        garbage.Owner.Active = true;
        garbage.Initialize(prefabName, roomId);
        return garbage;
    }
}

/// <summary>Shards for the vacuum cleaner. They come with their scene and are never saved.</summary>
public sealed class VacuumCleanerGarbageInteractive()
    : GatheredMessInteractive(BaseItemController.VacuumCleanerHands, "ui-hint_clean_up", 2)
{
    /// <summary>
    /// The pieces, which dwindle as they are sucked up, while the object that the tool aims at keeps its size.
    /// </summary>
    public SceneObject? Pieces { get; init; }

    public override void FinishInteract() => AnnounceAndDestroy("DestroyVacuumCleanerGarbage");

    protected override void ShowLeft(float share) => Pieces?.LocalScale = new Vector3(share);
}
