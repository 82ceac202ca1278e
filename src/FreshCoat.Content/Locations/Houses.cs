/*
 * Describes each ownable house as a FloorPlan: rooms as rectangles on the ground plane, openings
 * named by room and side, then façade, roofs and yard. X and Z give a room's low corner, and South
 * is the low-Z side that faces the street. Neighbouring rooms share an edge exactly, and an
 * opening between two rooms is listed once, from one of them. In these plans the first opening is
 * the street door, and it belongs to the first room. The properties are expression-bodied, so
 * every read builds a new plan.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Content.Locations.Plans;
using FreshCoat.Content.Materials;
using static FreshCoat.Content.Locations.Plans.Opening;
using static FreshCoat.Content.Locations.Plans.Side;

namespace FreshCoat.Content.Locations;

/// <summary>The houses that the player can own.</summary>
public static class Houses
{
    /// <summary>
    /// Two rows of two rooms share the partition at x = 5.6 and fill 9.4 by 8.2. The bathroom's
    /// only door is in its west wall and leads to the bedroom, so the way there runs from living
    /// room to bedroom to bathroom. Roofs is not set, which leaves the choice to FloorPlan's
    /// default.
    /// </summary>
    public static FloorPlan Cottage => new()
    {
        Rooms =
        [
            new("living_room", X: 0, Z: 0, Width: 5.6f, Depth: 4.6f),
            new("kitchen", X: 5.6f, Z: 0, Width: 3.8f, Depth: 4.6f),
            new("bedroom", X: 0, Z: 4.6f, Width: 5.6f, Depth: 3.6f),
            new("bathroom", X: 5.6f, Z: 4.6f, Width: 3.8f, Depth: 3.6f),
        ],
        Openings =
        [
            Door("living_room", South, at: 4.5f), Window("living_room", South, at: 1.8f),
            SmallWindow("living_room", West, at: 2.3f),
            Archway("kitchen", West, at: 2.6f), Window("kitchen", South, at: 1.9f),
            Door("bedroom", South, at: 4.6f), Window("bedroom", West, at: 1.8f),
            SmallWindow("bedroom", North, at: 4.2f),
            Door("bathroom", West, at: 1.9f), SmallWindow("bathroom", East, at: 1.8f),
        ],
        Facade = new(Outdoors.Siding(Color.Hex(0xF6E6B8)), Outdoors.RoofTiling(Hues.Terracotta))
        {
            Shutters = Hues.Teal,
        },
        Yard = new(Front: 5.5f, Back: 2, West: 3.5f, East: 2.4f) { Trees = [(-2.2f, -3.2f)] },
    };

    /// <summary>
    /// Two rooms, one behind the other, with the bedroom reached through the living room. The roof
    /// rectangle is written out by hand: its depth of 7.8 is 4.6 plus 3.2, so a change to either
    /// room's depth has to be carried over to it.
    /// </summary>
    public static FloorPlan Cabin => new()
    {
        Rooms =
        [
            new("living_room", X: 0, Z: 0, Width: 4.6f, Depth: 4.6f),
            new("bedroom", X: 0, Z: 4.6f, Width: 4.6f, Depth: 3.2f),
        ],
        Openings =
        [
            Door("living_room", South, at: 3.4f), Window("living_room", South, at: 1.4f),
            Window("living_room", West, at: 2.3f),
            Door("bedroom", South, at: 3.6f), SmallWindow("bedroom", West, at: 1.6f),
            SmallWindow("bedroom", East, at: 2),
        ],
        Facade = new(Outdoors.Timber, Outdoors.RoofTiling(Color.Hex(0x5F8468)))
        {
            Trim = Palette.Paint(Hues.Cream),
            Porch = 1.9f,
        },
        Roofs = [new(X: 0, Z: 0, Width: 4.6f, Depth: 7.8f) { GableToStreet = true, Pitch = 44 }],
        Yard = new(Front: 5, Back: 1.8f, West: 3.4f, East: 2.6f)
        {
            Frontage = Frontage.Rails,
            Trees = [(-2.4f, -2.4f)],
        },
    };

    /// <summary>
    /// The partitions of the front row (x = 6) and the back row (x = 4.4 and 7.2) don't line up, so
    /// the bathroom lies behind both front rooms. Its door at 4.4 + 0.8 = 5.2 opens into the living
    /// room, while the study's at 7.2 + 0.9 = 8.1 opens into the kitchen. Moving a partition can
    /// send a door into another room. Both rows add up to the roof's width of 10.
    /// </summary>
    public static FloorPlan Bungalow => new()
    {
        Rooms =
        [
            new("living_room", X: 0, Z: 0, Width: 6, Depth: 5),
            new("kitchen", X: 6, Z: 0, Width: 4, Depth: 5),
            new("bedroom", X: 0, Z: 5, Width: 4.4f, Depth: 3.6f),
            new("bathroom", X: 4.4f, Z: 5, Width: 2.8f, Depth: 3.6f),
            new("study", X: 7.2f, Z: 5, Width: 2.8f, Depth: 3.6f),
        ],
        Openings =
        [
            Door("living_room", South, at: 4.9f), Window("living_room", South, at: 2),
            DoubleDoor("living_room", West, at: 2.5f),
            Archway("kitchen", West, at: 2.7f), Window("kitchen", South, at: 2),
            Door("bedroom", South, at: 3.5f), Window("bedroom", West, at: 1.8f),
            Door("bathroom", South, at: 0.8f), SmallWindow("bathroom", North, at: 1.4f),
            Door("study", South, at: 0.9f), Window("study", East, at: 1.9f),
        ],
        Facade = new(Outdoors.Stucco(Color.Hex(0xF4EFE4)), Outdoors.RoofTiling(Color.Hex(0x6C7F96)))
        {
            Shutters = Hues.Sky,
        },
        Roofs = [new(X: 0, Z: 0, Width: 10, Depth: 8.6f) { IsHipped = true, Pitch = 27 }],
        Yard = new(Front: 5, Back: 2, West: 4.5f, East: 2)
        {
            Frontage = Frontage.Hedge,
            Trees = [(-3, 7.5f), (10.2f, -3.2f)],
        },
    };

    /// <summary>
    /// An L shape: the living room starts at Z = -4 and stands in front of the dining room, so the
    /// street door in the kitchen's south wall is set back by 4. The living room is entered from
    /// the dining room through its north double door. Its own roof runs from Z = -4 to 3, which is
    /// 3 past the main roof's front edge, so that the two overlap instead of merely touching. The
    /// main roof covers only the rows from Z = 0 to 8.
    /// </summary>
    public static FloorPlan Farmhouse => new()
    {
        Rooms =
        [
            new("kitchen", X: 0, Z: 0, Width: 6.4f, Depth: 4.4f),
            new("dining_room", X: 6.4f, Z: 0, Width: 5, Depth: 4.4f),
            new("living_room", X: 6.4f, Z: -4, Width: 5, Depth: 4),
            new("bedroom", X: 0, Z: 4.4f, Width: 4.6f, Depth: 3.6f),
            new("bathroom", X: 4.6f, Z: 4.4f, Width: 3, Depth: 3.6f),
            new("nursery", X: 7.6f, Z: 4.4f, Width: 3.8f, Depth: 3.6f),
        ],
        Openings =
        [
            Door("kitchen", South, at: 4.4f), Window("kitchen", South, at: 1.7f),
            SmallWindow("kitchen", West, at: 2.2f),
            Archway("dining_room", West, at: 2.2f), Window("dining_room", East, at: 2.2f),
            DoubleDoor("living_room", North, at: 1.5f), Window("living_room", South, at: 2.5f),
            Window("living_room", West, at: 1.6f),
            Door("bedroom", South, at: 3.7f), Window("bedroom", West, at: 1.8f),
            Door("bathroom", South, at: 0.9f), SmallWindow("bathroom", North, at: 1.5f),
            Door("nursery", South, at: 0.9f), Window("nursery", East, at: 1.8f),
        ],
        Facade = new(Outdoors.Siding(Color.Hex(0xB9503F)), Outdoors.RoofTiling(Color.Hex(0x686C73))) { Porch = 2.3f },
        Roofs =
        [
            new(X: 0, Z: 0, Width: 11.4f, Depth: 8),
            new(X: 6.4f, Z: -4, Width: 5, Depth: 7) { GableToStreet = true, Pitch = 40 },
        ],
        Yard = new(Front: 3.2f, Back: 1.8f, West: 3, East: 2) { Frontage = Frontage.Rails, Trees = [(-0.8f, -4.4f)] },
    };

    /// <summary>
    /// Two storeys fill the same 13.4 by 8.6 rectangle. The landing repeats the hall's rectangle
    /// one storey up, and the stairs named for the hall join the two. All other rooms open onto the
    /// hall or the landing, so keep those walls and the stairs in step when moving either.
    /// Partitions in the side wings may differ between storeys: 4.4 between dining room and
    /// kitchen, 4.8 between nursery and bathroom. The street door at 5 + 1.7 = 6.7 is the exact
    /// middle of the front.
    /// </summary>
    public static FloorPlan Villa => new()
    {
        Rooms =
        [
            new("hall", X: 5, Z: 0, Width: 3.4f, Depth: 8.6f),
            new("living_room", X: 0, Z: 0, Width: 5, Depth: 8.6f),
            new("dining_room", X: 8.4f, Z: 0, Width: 5, Depth: 4.4f),
            new("kitchen", X: 8.4f, Z: 4.4f, Width: 5, Depth: 4.2f),
            new("landing", X: 5, Z: 0, Width: 3.4f, Depth: 8.6f, Storey: 1),
            new("bedroom", X: 0, Z: 0, Width: 5, Depth: 5, Storey: 1),
            new("study", X: 0, Z: 5, Width: 5, Depth: 3.6f, Storey: 1),
            new("nursery", X: 8.4f, Z: 0, Width: 5, Depth: 4.8f, Storey: 1),
            new("bathroom", X: 8.4f, Z: 4.8f, Width: 5, Depth: 3.8f, Storey: 1),
        ],
        Openings =
        [
            DoubleDoor("hall", South, at: 1.7f), SmallWindow("hall", North, at: 1.7f),
            Archway("living_room", East, at: 1.3f), Window("living_room", South, at: 2.5f),
            Window("living_room", West, at: 2.4f), DoubleDoor("living_room", West, at: 6.6f),
            Archway("dining_room", West, at: 1.9f), Window("dining_room", South, at: 2.5f),
            Window("dining_room", East, at: 2.2f),
            Door("kitchen", West, at: 3.2f), Window("kitchen", East, at: 2.1f),
            Window("landing", South, at: 1.7f), SmallWindow("landing", North, at: 1.7f),
            Door("bedroom", East, at: 1.2f), Window("bedroom", South, at: 2.5f), SmallWindow("bedroom", West, at: 4),
            Door("study", East, at: 2.7f), Window("study", West, at: 1.8f),
            Door("nursery", West, at: 1.2f), Window("nursery", South, at: 2.5f),
            Door("bathroom", West, at: 2.8f), SmallWindow("bathroom", East, at: 1.9f),
        ],
        Stairs = new("hall", StartsAt: 2.7f),
        Facade = new(Outdoors.Stucco(Color.Hex(0xF5DCC0)), Outdoors.RoofTiling(Color.Hex(0xC9704C)))
        {
            Shutters = Hues.Forest,
            Porch = 3.4f,
        },
        Roofs = [new(X: 0, Z: 0, Width: 13.4f, Depth: 8.6f) { IsHipped = true, Pitch = 29 }],
        Yard = new(Front: 6, Back: 1.8f, West: 4, East: 2)
        {
            Frontage = Frontage.Railings,
            Trees = [(-2.4f, -3.6f), (13.6f, -4)],
        },
    };
}
