/*
 * Checks the tile grid baked over a floor: which blocks are free, which tiles a crate or a decal
 * makes busy, and where an item fits along the edges. The tests get their surface from the Floor
 * helper, which builds the collider and prebakes the baker, and then query its grid or bake it
 * again with other limits. Tiles are 0.25 wide, so a floor of 3 by 2.5 has 12 by 10 of them.
 */
using FreshCoat.Engine.Physics;
using FreshCoat.Game.World;
using FreshCoat.Game.World.Interactives;
using FreshCoat.Game.World.Tiles;

namespace FreshCoat.Tests.Game.World;

public sealed class TileGridTests : EngineTest
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 3)]
    [InlineData(3, 2)]
    [InlineData(7, 1)]
    public void FindsExactlyTheFreeBlocks(int width, int height)
    {
        var grid = Floor(3, 2.5f).GetGrid();
        for (var i = 0; i < grid.Tiles.Length; i++)
            grid.Tiles[i].Busy = Chance.Fraction() < 0.15f;

        // Brute-force answer to compare with. The search region leaves out the first and last z
        // rows: with 10 rows and a height of 3, z runs from 1 to 6 and the block ends at row 8.
        // The index i walks the block column by column, and the order counts too, x before z.
        var expected =
            from x in Enumerable.Range(0, grid.XSize - width + 1)
            from z in Enumerable.Range(1, grid.ZSize - height - 1)
            where Enumerable.Range(0, width * height).All(i => !grid.GetTile(x + i / height, z + i % height).Busy)
            select new TileBlock(x, z, width, height);

        Assert.NotEmpty(expected);
        Assert.Equal(expected, grid.FindArea(width, height, (0, 1), (grid.XSize, grid.ZSize - 1)));
    }

    [Fact]
    public void TilesAreBusyOnlyUnderWhatReachesIntoTheTestedSpace()
    {
        var floor = Floor(4, 3);
        Scene.Add("Crate").Add(new Collider(Box.Between(new(1, 0, 1), new(2, 0.5f, 1.5f))));

        Assert.Equal((16, 12, 12f), (floor.GetGrid().XSize, floor.GetGrid().ZSize, floor.GetGrid().GetSurfaceArea()));
        Assert.Equal(4 * 2, floor.BakeTiles(0.25f, Layers.Tangible).Tiles.Count(tile => tile.Busy));
        // The crate is only 0.5 tall, so a test space raised off the floor passes over it.
        Assert.DoesNotContain(floor.BakeTilesWithBottomOffset(0.6f, 0.5f, Layers.Tangible).Tiles, tile => tile.Busy);
        Assert.Equal(Layers.Floors, floor.Owner.Layer);
    }

    [Fact]
    public void AnObjectThatFillsTheFloorStandsAgainstTheEdgesItIsAsWideAs()
    {
        // The floor is 4 tiles by 2, so an item 4 wide fits along the two long edges and gets no
        // place facing left or right.
        var areas = Floor(1, 0.5f).GetGrid().FindAreaByBoundary(width: 4, height: 2);

        Assert.Equal(
            [new(new(0, 0, 3, 1), Direction.Forward), new TileGrid.PlaceArea(new(0, 1, 3, -1), Direction.Back)], areas);
    }

    [Fact]
    public void ADecalCoversItsCubeOfTheSurfaceAndKeepsOthersOff()
    {
        var floor = Floor(4, 3);
        var square = new Mesh([.. new Vector3[] { new(0, 0, 0), new(0, 0, 3), new(4, 0, 3), new(4, 0, 0) }
            .Select(corner => new Vertex(corner, Direction.Up, default))], [0, 1, 2, 0, 2, 3]);
        var stain = Scene.Add(new SceneObject { Position = new Vector3(2, 0, 1.5f), Forward = Direction.Up });

        stain.Add(new DecalController { Material = new Material("Stain") })
            .CreateDecal(floor.Owner.Add(new MeshView(square, new Material("Floor"))));

        AssertNear(new Vector3(1.5f, 0.001f, 1), stain.Require<MeshView>().Bounds.Min, 1e-4f);
        AssertNear(new Vector3(2.5f, 0.001f, 2), stain.Require<MeshView>().Bounds.Max, 1e-4f);
        // The decal covers one unit square, which is 4 by 4 tiles.
        Assert.Equal(4 * 4, floor.BakeTiles(Layers.Tangible).Tiles.Count(tile => tile.Busy));
    }

    private static TileSurfaceBaker Floor(float width, float depth)
    {
        var corner = new Vector3(width, 0, depth);
        var floor = Scene.Add(new SceneObject("Floor") { Layer = Layers.Floors });
        // The slab lies below zero, so its top is at the height of the baker's flat bounds.
        floor.Add(new Collider(Box.Between(Direction.Down * 0.1f, corner)));
        var baker = floor.Add(new TileSurfaceBaker
        {
            Bounds = Box.Between(default, corner),
            Inward = TileSurfaceBaker.RaycastDirection.Down,
            Step = 0.25f,
        });
        baker.Prebake();
        return baker;
    }
}
