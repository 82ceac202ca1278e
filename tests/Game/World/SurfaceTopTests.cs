using FreshCoat.Engine.Physics;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.World.Placeables;
using FreshCoat.Workbench;

namespace FreshCoat.Tests.Game.World;

/// <summary>
/// Where a player would put a bowl, a vase or a lamp: on every flat top of the furniture, and nowhere else.
/// </summary>
public sealed class SurfaceTopTests : WorldTest
{
    // In metres above the floor: a top higher than this is above the eye of a player who stands before it.
    private const float HighestTopInView = 1.5f;
    private const float Lid = 0.03f;

    // In metres: a top as wide and as deep as a fruit bowl, and the room that a thing needs around it on a top.
    private const float BowlSize = 0.3f;
    private const float Margin = 0.01f;

    private static readonly string[] Tops =
    [
        "kitchen_counter", "kitchen_drawers", "fridge_worn", "fridge_retro", "dining_table",
        "desk", "sideboard", "nightstand", "chest_of_drawers", "dining_chair", "office_chair",
        "oak_stool", "bar_stool", "coffee_table", "wall_cabinet",
    ];

    public SurfaceTopTests() => ClearOut();

    [Fact]
    public void EveryFlatTopOfEveryGoodTakesWhatFitsOnItAndNoFalseTopDoes()
    {
        var things = new[] { "cactus", "fruit_bowl", "tulip_vase", "table_lamp" }.Select(Item).ToList();
        var accepted = new HashSet<string>();
        var hosts = ModelsData.AllItemsList.Where(item => PreviewOf(item)
            is FurnitureItemTemplateController or WallFurnitureItemTemplateController);

        Assert.All(hosts, item =>
        {
            var host = Stand(item);
            var solids = host.Owner.Tree().SelectMany(node => node.Components.OfType<Collider>())
                .Where(solid => !solid.IsTrigger).Select(solid => solid.Bounds).ToList();
            // A rug is no top: what stands on it stands on the floor.
            var tops = solids.Where(box => box.Size.X >= BowlSize && box.Size.Z >= BowlSize
                && box.Max.Y - Middle.Y > Lid && box.Max.Y - Middle.Y <= HighestTopInView
                && !solids.Any(other => other != box && IsOver(other, box)));
            try
            {
                foreach (var top in tops)
                    Check(host, top, things.Where(thing => Fits(thing, top)));
            }
            finally
            {
                host.Sell();
                Game.Step();
            }
        });
        Assert.Empty(Tops.Except(accepted));

        void Check(PlacedItem host, Box solid, IEnumerable<ItemBase> fitting)
        {
            var (id, top) = (host.MainItem.Id, TopOf(solid));
            if (host.CarriesItems)
                Assert.True(ModelBelow(host, top) < Lid, $"{id}: its top at {top} is no surface of it");
            foreach (var thing in fitting)
            {
                Hold(thing.Id);
                var preview = AimAtTheMiddle(top, top with { Y = Middle.Y } + Direction.Back * 1.1f);
                Assert.True(preview.CanPlace == host.CarriesItems,
                    $"{id}: {thing.Id} {(host.CarriesItems ? "refused" : "taken")} on its top at {top}");
                accepted.Add(id);
                EventBus.Instance.Publish(Topic.InventoryEvents, "SelectEmptyHands");
                Game.Play(0.2f);
            }
        }
    }

    // With a margin for the grid, which snaps towards zero.
    private static bool Fits(ItemBase thing, Box top) => PreviewOf(thing)?.Bounds.Size is { } size
        && size.X + 2 * Margin <= top.Size.X && size.Z + 2 * Margin <= top.Size.Z;

    private static PlacementPreview? PreviewOf(ItemBase item)
    {
        if (item.PrefabsProperties.TemplatePrefab is not { Length: > 0 } || item.PlacerProperties.Initialized)
            return null;
        var preview = PreviewPool.GetTemplateController<PlacementPreview>(item);
        if (preview is not null)
            PreviewPool.PushTemplateToPull(item, preview);
        return preview;
    }

    [Theory]
    [InlineData("dining_chair")]
    [InlineData("chair_worn")]
    [InlineData("office_chair")]
    [InlineData("bar_stool")]
    public void AFruitBowlGoesOnTheSeatOfAChairAndNotOnItsBack(string chair)
    {
        var host = Stand(Item(chair));
        var solids = host.Owner.Tree().SelectMany(node => node.Components.OfType<Collider>())
            .Select(solid => solid.Bounds).ToList();
        var (seat, top) = (solids.MaxBy(box => box.Size.X * box.Size.Z), solids.MaxBy(box => box.Max.Y));
        Hold("fruit_bowl");

        // The back is behind the seat, away from the player.
        var onSeat = TopOf(seat) + Direction.Back * 0.04f;
        Assert.True(ModelBelow(host, onSeat) < Lid, $"The seat is not at {onSeat}");
        Assert.True(AimAtTheMiddle(onSeat, onSeat with { Y = Middle.Y } + Direction.Back * 1.1f).CanPlace);
        if (top != seat)
            Assert.False(AimAtTheMiddle(TopOf(top), TopOf(top) with { Y = Middle.Y } + Direction.Back * 1.1f).CanPlace);
    }

    /// <summary>
    /// Aims so that the preview, which the grid snaps towards zero, stands on the point, as a player would aim.
    /// </summary>
    private SurfacePlacingItemTemplateController AimAtTheMiddle(Vector3 point, Vector3 standing)
    {
        var preview = Scene.FindAll<SurfacePlacingItemTemplateController>().Single(preview => preview.IsWorking);
        foreach (var nudge in new[] { 0, 0.025f, 0.05f })
        {
            Aim(point + new Vector3(nudge, 0, nudge), standing);
            if (Vector3.Distance(preview.Owner.Position with { Y = point.Y }, point) < 0.04f)
                break;
        }

        return preview;
    }

    /// <summary>Whether one solid covers part of another's top, as a shelf covers the one below it.</summary>
    private static bool IsOver(Box above, Box below) => above.Min.Y >= below.Max.Y - Lid
        && above.Min.X < below.Max.X && above.Max.X > below.Min.X
        && above.Min.Z < below.Max.Z && above.Max.Z > below.Min.Z;

    private static Vector3 TopOf(Box box) => box.Center with { Y = box.Max.Y };

    /// <summary>Puts the good in the middle of the living room, or on its far wall, facing the player.</summary>
    private PlacedItem Stand(ItemBase item)
    {
        var before = Scene.FindAll<PlacedItem>();
        if (PreviewOf(item) is FurnitureItemTemplateController)
        {
            Staging.Put(item.Id, LivingRoom, Middle, heading: 180);
        }
        else
        {
            var wall = FloorOf(LivingRoom).Max.Z;
            Staging.Put(item.Id, LivingRoom, Middle with { Y = Middle.Y + 1.1f, Z = wall }, heading: 180);
        }

        Game.Step();
        return Assert.Single(Scene.FindAll<PlacedItem>().Except(before));
    }

    /// <summary>How far below a point the good's own drawn surface is, at most of five points around it.</summary>
    private static float ModelBelow(PlacedItem host, Vector3 point)
    {
        var triangles = host.Owner.Tree().SelectMany(node => node.Components.OfType<MeshView>())
            .SelectMany(Triangles).ToList();
        float[] depths =
        [
            .. new[] { (0f, 0f), (-0.05f, -0.05f), (0.05f, 0.05f), (-0.05f, 0.05f), (0.05f, -0.05f) }.Select(offset =>
                triangles.Select(triangle => DepthBelow(point + new Vector3(offset.Item1, Lid, offset.Item2), triangle))
                    .Where(depth => depth >= 0).DefaultIfEmpty(float.MaxValue).Min() - Lid),
        ];
        return depths.Order().ElementAt(2);
    }

    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(MeshView view)
    {
        var (toWorld, found) = (view.Owner.LocalToWorld, new List<(Vector3, Vector3, Vector3)>());
        foreach (var slot in view.Slots)
        {
            var corners = slot.Mesh.Vertices;
            var indices = slot.Mesh.Indices;
            for (var i = 0; i < indices.Length; i += 3)
            {
                found.Add((Vector3.Transform(corners[indices[i]].Position, toWorld),
                    Vector3.Transform(corners[indices[i + 1]].Position, toWorld),
                    Vector3.Transform(corners[indices[i + 2]].Position, toWorld)));
            }
        }

        return found;
    }

    /// <summary>How far straight down from a point a triangle is, or -1 where it is not under the point.</summary>
    private static float DepthBelow(Vector3 from, (Vector3 A, Vector3 B, Vector3 C) triangle)
    {
        var (ab, ac) = (triangle.B - triangle.A, triangle.C - triangle.A);
        var across = Vector3.Cross(Direction.Down, ac);
        var determinant = Vector3.Dot(ab, across);
        if (MathF.Abs(determinant) < 1e-9f)
            return -1;

        var start = from - triangle.A;
        var u = Vector3.Dot(start, across) / determinant;
        var up = Vector3.Cross(start, ab);
        var v = Vector3.Dot(Direction.Down, up) / determinant;
        return u < 0 || v < 0 || u + v > 1 ? -1 : Vector3.Dot(ac, up) / determinant;
    }
}
