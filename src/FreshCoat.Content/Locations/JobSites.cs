/*
 * Describes the places where jobs are done as FloorPlans, laid out by the same rules as the
 * houses: rectangles that share edges, openings named by room and side, and South facing the
 * street. Some plans also set Fixtures, a function that builds extra models in the plan's own
 * coordinates when it is called. Those positions are typed by hand and repeat numbers from
 * Openings and Rooms, so moving a door, window or wall means moving its fixtures too. Every read
 * of a property builds a new plan.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Content.Locations.Plans;
using FreshCoat.Content.Materials;
using FreshCoat.Content.Models.Decor;
using static FreshCoat.Content.Locations.Plans.Opening;
using static FreshCoat.Content.Locations.Plans.Side;

namespace FreshCoat.Content.Locations;

/// <summary>Other people's places, where the jobs are.</summary>
public static class JobSites
{
    /// <summary>
    /// Two rooms side by side, 5.4 + 2.6 = 8 wide, with the bathroom entered from the living room.
    /// No Roofs are given, so FloorPlan's default applies; only the chimney is switched off.
    /// </summary>
    public static FloorPlan Studio => new()
    {
        Rooms =
        [
            new("living_room", X: 0, Z: 0, Width: 5.4f, Depth: 4.4f),
            new("bathroom", X: 5.4f, Z: 0, Width: 2.6f, Depth: 4.4f),
        ],
        Openings =
        [
            Door("living_room", South, at: 4.3f), Window("living_room", South, at: 1.7f),
            Window("living_room", West, at: 2.2f),
            Door("bathroom", West, at: 2.4f), SmallWindow("bathroom", South, at: 1.3f),
        ],
        Facade = new(Outdoors.YellowBrick, Outdoors.RoofTiling(Hues.Slate)) { HasChimney = false },
        Yard = new(Front: 4, Back: 1.5f, West: 2.5f, East: 2),
    };

    /// <summary>
    /// A single room, so every opening leads outdoors. The deckchair and parasol have negative X
    /// and Z, which puts them in front of the hut and to its west, inside the 3.2 and 4.5 that the
    /// yard adds on those sides. The chair is turned before it is placed, so it spins about its own
    /// origin and not about the plan's.
    /// </summary>
    public static FloorPlan BeachHut => new()
    {
        Rooms = [new("living_room", X: 0, Z: 0, Width: 4.4f, Depth: 4.6f)],
        Openings =
        [
            DoubleDoor("living_room", South, at: 2.2f), Window("living_room", West, at: 2.5f),
            SmallWindow("living_room", East, at: 1.4f),
        ],
        Facade = new(Outdoors.Siding(Color.Hex(0x9AD3D6)), Outdoors.MetalSheets(Hues.White))
        {
            Porch = 3.6f,
            HasChimney = false,
        },
        Roofs = [new(X: 0, Z: 0, Width: 4.4f, Depth: 4.6f) { GableToStreet = true, Pitch = 38 }],
        Yard = new(Front: 4.5f, Back: 1.5f, West: 3.2f, East: 3.2f)
        {
            Ground = Groundcover.Sand,
            Trees = [(6.4f, 3.5f)],
        },
        Setting = Setting.Seafront,
        Fixtures = () =>
        [
            GardenFurniture.Deckchair().Turned(y: 205).At(-1.5f, 0, -2.1f),
            GardenFurniture.Parasol().At(-0.7f, 0, -2.9f),
        ],
    };

    /// <summary>
    /// The living room takes the full depth of 6.6, and kitchen (3.2) and bedroom (3.4) stack up
    /// beside it to the same depth. Both open off the living room through their west walls, so
    /// neither is a passage to the other. The hipped roof repeats the total, 8.6 by 6.6.
    /// </summary>
    public static FloorPlan RoseCottage => new()
    {
        Rooms =
        [
            new("living_room", X: 0, Z: 0, Width: 4.8f, Depth: 6.6f),
            new("kitchen", X: 4.8f, Z: 0, Width: 3.8f, Depth: 3.2f),
            new("bedroom", X: 4.8f, Z: 3.2f, Width: 3.8f, Depth: 3.4f),
        ],
        Openings =
        [
            Door("living_room", South, at: 3.8f), Window("living_room", South, at: 1.5f),
            Window("living_room", West, at: 4),
            Archway("kitchen", West, at: 1.9f), Window("kitchen", South, at: 2.1f),
            Door("bedroom", West, at: 0.9f), SmallWindow("bedroom", East, at: 0.9f),
        ],
        Facade = new(Outdoors.Stucco(Color.Hex(0xF0C9C4)), Outdoors.RoofTiling(Color.Hex(0x96705A)))
        {
            Shutters = Hues.White,
        },
        Roofs = [new(X: 0, Z: 0, Width: 8.6f, Depth: 6.6f) { IsHipped = true, Pitch = 42 }],
        Yard = new(Front: 4.5f, Back: 1.5f, West: 3, East: 2) { Frontage = Frontage.Hedge, Trees = [(-1.8f, -2.6f)] },
    };

    /// <summary>
    /// The fixtures follow the front openings: awnings at x = 1.4 and 6.2 over the two windows, the
    /// sign at 3.8 over the double door. Awnings 2.1 wide cover 0.35 to 2.45 and 5.15 to 7.25,
    /// which leaves room for the 1.7 wide sign from 2.95 to 4.65. Small negative Z values bring all
    /// three out in front of the wall line at Z = 0.
    /// </summary>
    public static FloorPlan Cafe => new()
    {
        Rooms =
        [
            new("cafe", X: 0, Z: 0, Width: 7.6f, Depth: 4.8f),
            new("kitchen", X: 0, Z: 4.8f, Width: 7.6f, Depth: 2.8f),
        ],
        Openings =
        [
            DoubleDoor("cafe", South, at: 3.8f), Window("cafe", South, at: 1.4f), Window("cafe", South, at: 6.2f),
            Window("cafe", West, at: 2.4f), Archway("kitchen", South, at: 6.2f), SmallWindow("kitchen", West, at: 1.4f),
        ],
        Facade = new(Outdoors.RedBrick, Outdoors.RoofTiling(Hues.Charcoal.Shaded(1.6f)))
        {
            Trim = Palette.Paint(Hues.Cream),
            Porch = 0,
        },
        Roofs = [new(X: 0, Z: 0, Width: 7.6f, Depth: 7.6f) { GableToStreet = true, Pitch = 35 }],
        Yard = new(Front: 4.5f, Back: 1.5f, West: 2.4f, East: 2.4f) { Frontage = Frontage.Railings },
        Fixtures = () =>
        [
            Fittings.Awning(2.1f).At(1.4f, 2.35f, -0.12f), Fittings.Awning(2.1f).At(6.2f, 2.35f, -0.12f),
            Fittings.Sign(Fittings.Cup, Hues.Forest).At(3.8f, 2.55f, -0.14f),
        ],
    };

    /// <summary>
    /// The roller shutter is only a fixture: no opening is declared at x = 2.6, so the plan still
    /// has plain wall there, and the shutter shows on both of its faces. The lift stands behind it
    /// at the same x. Indoor pieces are raised to 0.18 and the tyres outside stay at 0. The lift's
    /// columns are 2.9 high and so end at 3.08, below the RoomHeight of 3.3. The bench is turned by
    /// 180 so that its tool board backs onto the north wall at Z = 7 and its drawers face the room.
    /// </summary>
    public static FloorPlan Workshop => new()
    {
        Rooms =
        [
            new("workshop", X: 0, Z: 0, Width: 7.6f, Depth: 7),
            new("office", X: 7.6f, Z: 0, Width: 3.2f, Depth: 7),
        ],
        Openings =
        [
            DoubleDoor("workshop", South, at: 6.1f), Window("workshop", West, at: 2), Window("workshop", West, at: 5),
            Door("office", West, at: 2.4f), Window("office", South, at: 1.6f), SmallWindow("office", East, at: 4.5f),
        ],
        RoomHeight = 3.3f,
        Facade = new(Outdoors.MetalSheets(Color.Hex(0x7FA3C2)), Outdoors.MetalSheets(Hues.Mist))
        {
            Porch = 0,
            HasChimney = false,
        },
        Roofs = [new(X: 0, Z: 0, Width: 10.8f, Depth: 7) { GableToStreet = true, Pitch = 14 }],
        Yard = new(Front: 5.5f, Back: 1.5f, West: 2.6f, East: 2)
        {
            Frontage = Frontage.Railings,
            Ground = Groundcover.Asphalt,
        },
        Fixtures = () =>
        [
            Fittings.RollerShutter().At(2.6f, 0.18f), Fittings.CarLift().At(2.6f, 0.18f, 3.6f),
            Fittings.Workbench().Turned(y: 180).At(5.6f, 0.18f, 6.5f),
            Fittings.Tyres(4).At(-1.2f, 0, -0.8f), Fittings.Tyres(2).At(-0.9f, 0, -1.6f),
            Fittings.Sign(Fittings.Spanner, Hues.Red).At(6.1f, 2.7f, -0.14f),
        ],
    };

    /// <summary>
    /// Front and back rows are both 9 wide but split at different points: 5.4 in front, 3.8 and 6.4
    /// behind. The bathroom's door at 3.8 + 0.8 = 4.6 therefore opens into the living room, and the
    /// study's at 6.4 + 0.8 = 7.2 into the kitchen. The roof sets no Pitch and takes the default.
    /// </summary>
    public static FloorPlan FamilyHome => new()
    {
        Rooms =
        [
            new("living_room", X: 0, Z: 0, Width: 5.4f, Depth: 4.4f),
            new("kitchen", X: 5.4f, Z: 0, Width: 3.6f, Depth: 4.4f),
            new("nursery", X: 0, Z: 4.4f, Width: 3.8f, Depth: 3.4f),
            new("bathroom", X: 3.8f, Z: 4.4f, Width: 2.6f, Depth: 3.4f),
            new("study", X: 6.4f, Z: 4.4f, Width: 2.6f, Depth: 3.4f),
        ],
        Openings =
        [
            Door("living_room", South, at: 4.4f), Window("living_room", South, at: 1.7f),
            SmallWindow("living_room", West, at: 1.2f),
            Archway("kitchen", West, at: 2.3f), Window("kitchen", South, at: 1.9f),
            Door("nursery", South, at: 3), Window("nursery", West, at: 1.7f),
            Door("bathroom", South, at: 0.8f), SmallWindow("bathroom", North, at: 1.3f),
            Door("study", South, at: 0.8f), SmallWindow("study", East, at: 1.7f),
        ],
        Facade = new(Outdoors.Siding(Color.Hex(0xAFC6A4)), Outdoors.RoofTiling(Color.Hex(0x8A6650))) { Porch = 2.2f },
        Roofs = [new(X: 0, Z: 0, Width: 9, Depth: 7.8f) { GableToStreet = true }],
        Yard = new(Front: 4.5f, Back: 1.5f, West: 3, East: 2.4f) { Trees = [(9.8f, -2.8f)] },
    };

    /// <summary>
    /// Hall and landing share one rectangle, 2.8 by 7.4, on storeys 0 and 1, and the stairs are the
    /// only link between the storeys. Living room and kitchen open only onto the hall, bedroom and
    /// bathroom only onto the landing. On both storeys the rooms beside them add up to the same
    /// depth: 4.2 + 3.2 and 4.4 + 3.
    /// </summary>
    public static FloorPlan Townhouse => new()
    {
        Rooms =
        [
            new("hall", X: 0, Z: 0, Width: 2.8f, Depth: 7.4f),
            new("living_room", X: 2.8f, Z: 0, Width: 4.2f, Depth: 4.2f),
            new("kitchen", X: 2.8f, Z: 4.2f, Width: 4.2f, Depth: 3.2f),
            new("landing", X: 0, Z: 0, Width: 2.8f, Depth: 7.4f, Storey: 1),
            new("bedroom", X: 2.8f, Z: 0, Width: 4.2f, Depth: 4.4f, Storey: 1),
            new("bathroom", X: 2.8f, Z: 4.4f, Width: 4.2f, Depth: 3, Storey: 1),
        ],
        Openings =
        [
            Door("hall", South, at: 1.5f), Archway("living_room", West, at: 1.6f),
            Window("living_room", South, at: 2.1f),
            Door("kitchen", West, at: 2.3f), Window("kitchen", East, at: 1.6f),
            SmallWindow("landing", South, at: 1.5f), Door("bedroom", West, at: 1), Window("bedroom", South, at: 2.1f),
            Door("bathroom", West, at: 2.1f), SmallWindow("bathroom", East, at: 1.5f),
        ],
        Stairs = new("hall", StartsAt: 1.9f),
        Facade = new(Outdoors.RedBrick, Outdoors.RoofTiling(Color.Hex(0x5E6672))) { Shutters = Hues.Navy },
        Roofs = [new(X: 0, Z: 0, Width: 7, Depth: 7.4f) { Pitch = 38 }],
        Yard = new(Front: 4.5f, Back: 1.5f, West: 2.4f, East: 2.4f) { Frontage = Frontage.Railings },
    };
}
