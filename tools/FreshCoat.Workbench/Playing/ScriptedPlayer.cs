using FreshCoat.Content.Locations.Plans;
using FreshCoat.Engine.Input;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.Player.Controllers;
using FreshCoat.Game.World.House;
using FreshCoat.Game.World.Interactives;
using FreshCoat.Workbench.Playing.Moving;
using FreshCoat.Workbench.Playing.Working;

namespace FreshCoat.Workbench.Playing;

/// <summary>What the HUD can put into the player's hands.</summary>
public enum Tool { Hands, Mop, PaintRoller, PuttyKnife, SaleTerminal, GrassTrimmer, Rake }

/// <summary>
/// Plays the game as a person does: it looks at the scene to decide, but acts only through the mouse and the keys.
/// Whatever it cannot do ends in a <see cref="StuckException"/>.
/// </summary>
public sealed class ScriptedPlayer
{
    /// <summary>How long a tool takes to come up, and how long it may take to notice what it is aimed at.</summary>
    internal const float RaisingSeconds = 0.55f, NoticingSeconds = 0.55f;

    /// <summary>In seconds: work on one thing that takes longer is getting nowhere.</summary>
    internal const float LongestWork = 10;

    private const int MostTries = 5;

    /// <param name="runFrame">Runs one frame of the game, with or without a window.</param>
    public ScriptedPlayer(Action runFrame)
    {
        Controls = new Controls(runFrame);
        (Navigator, Pda) = (new Navigator(Controls), new Pda(Controls));
        (Furnisher, Decorator) = (new Furnisher(this), new Decorator(this));
    }

    public Controls Controls { get; }

    public Pda Pda { get; }

    public Furnisher Furnisher { get; }

    public Decorator Decorator { get; }

    internal Navigator Navigator { get; }

    public ScriptedPlayer Wait(float seconds)
    {
        Controls.Wait(seconds);
        return this;
    }

    public ScriptedPlayer Take(Tool tool)
    {
        Pda.Close();
        if (HeldTool() == tool)
            return this;
        if (tool != Tool.Hands)
            Controls.Click("SelectToolButton");
        Controls.Click($"{tool}Button");
        Controls.WaitUntil(() => HeldTool() == tool, $"the {tool} to come to hand");
        return Wait(RaisingSeconds);
    }

    /// <summary>Takes a good from the shop into the hands.</summary>
    public ScriptedPlayer Take(ItemBase good)
    {
        Pda.Choose(good);
        return this;
    }

    /// <summary>Walks to within a margin, in metres, of a point on a floor or on the ground.</summary>
    public ScriptedPlayer WalkTo(Vector3 point, float margin = 0.3f) =>
        Walk(new RouteSearch(point, place => Vector3.Distance(place, point) <= margin), $"{point:F2}");

    /// <summary>Walks a good step into a room.</summary>
    public ScriptedPlayer Enter(RoomController room)
    {
        var inside = Here.AirOf(room).Widened(-0.6f);
        var search = new RouteSearch(inside.Center, place => inside.Contains(place + Direction.Up));
        return search.IsGoal(Here.Feet) ? this : Walk(search, $"the room \"{room.UniqueId}\"");
    }

    public ScriptedPlayer LookAt(Vector3 point)
    {
        new Gaze(Controls).LookAt(point);
        return this;
    }

    /// <summary>Walks to where something can be seen, and puts the crosshair on it.</summary>
    public ScriptedPlayer WalkUpTo(Component thing) => WalkUpTo(TargetOf(thing));

    /// <inheritdoc cref="WalkUpTo(Component)"/>
    public ScriptedPlayer WalkUpTo(Target target) => Navigator.TryApproach(target) ? this : throw OutOfSight(target);

    public ScriptedPlayer HoldUse(float seconds)
    {
        Controls.Hold(Key.E, seconds);
        return this;
    }

    /// <summary>Walks up to something and holds the use key on it until the work is done.</summary>
    public ScriptedPlayer WorkOn(Component thing, Func<bool> until)
    {
        // Loose garbage may roll away at any time, and then has to be aimed at again.
        for (var tries = 0; tries < MostTries && !until(); tries++)
        {
            var (target, position) = (TargetOf(thing), thing.Owner.Position);
            if (!Navigator.TryApproach(target))
            {
                if (thing.Owner.Position == position)
                    throw OutOfSight(target);
                continue;
            }

            // These two start on whatever is there; the others must have noticed it before the press.
            if (HeldTool() is not (Tool.Hands or Tool.Mop))
                Wait(NoticingSeconds);
            if (!Controls.Hold(Key.E, LongestWork, () => until() || !target.IsMetBy(Gaze.Sight)))
                break;
        }
        return until()
            ? this
            : throw new StuckException($"The {Here.Held?.GetType().Name} did nothing to \"{thing.Owner}\".");
    }

    /// <summary>Opens or closes a door or a window, or switches a lamp.</summary>
    public ScriptedPlayer Operate(Component thing)
    {
        var target = Target.Of(thing);
        Take(Tool.Hands).WalkUpTo(target with
        {
            Reach = Target.TapReach,
            IsHit = hit => target.IsHit(hit) && hit.Object.Find<ICommonInteractiveObject>() is not null,
        });
        Navigator.Operate();
        return this;
    }

    /// <summary>Picks up garbage, or mops dirt, the nearest first.</summary>
    public ScriptedPlayer Remove(IEnumerable<MessInteractive> mess)
    {
        var left = mess.ToList();
        while (left.Where(piece => !piece.IsGone).MinBy(DistanceTo) is { } piece)
            Take(piece is DirtySpotInteractive ? Tool.Mop : Tool.Hands).WorkOn(piece, until: () => piece.IsGone);
        return this;

        static float DistanceTo(Component piece) => Vector3.Distance(piece.Owner.Position, Here.Feet);
    }

    private static StuckException OutOfSight(Target target) =>
        new($"Found nowhere to aim at {target} from; standing at {Here.Feet:F2}.");

    private static Target TargetOf(Component thing) =>
        thing is SurfaceController ? Target.Bare(thing) : Target.Of(thing);

    private static Tool? HeldTool() => Here.Held switch
    {
        EmptyItemController => Tool.Hands,
        MopItemController => Tool.Mop,
        PaintRollerItemController => Tool.PaintRoller,
        PuttyKnifeItemController => Tool.PuttyKnife,
        SaleTerminalItemController => Tool.SaleTerminal,
        GrassTrimmerItemController => Tool.GrassTrimmer,
        RakeItemController => Tool.Rake,
        _ => null,
    };

    private ScriptedPlayer Walk(RouteSearch search, string goal) => Navigator.TryWalk(search)
        ? this
        : throw new StuckException($"Found no way from {Here.Feet:F2} to {goal}.");
}
