/*
 * Gives the random player money, time, another window size or, far more often, something to work
 * on. GiveIfDue is called once per frame of play and acts only when its wait has run out.
 * SetToWork then picks a thing in the scene, stands the player near it, may change what the hands
 * hold, and has RandomInput hold the use button. Both draw from the Random they are given, so the
 * order of draws is part of what a seed repeats.
 */
using FreshCoat.Engine.Physics;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Items.Inventories;
using FreshCoat.Game.Items.Money;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.Player.Controllers;
using FreshCoat.Game.World;
using FreshCoat.Game.World.Interactives;
using FreshCoat.Workbench.Playing;

namespace FreshCoat.Workbench.Soak;

/// <summary>
/// Puts random input where it can do something. Left to itself it would keep the player poor and empty-handed, on the
/// front path with their eyes on the sky.
/// </summary>
internal sealed class Nudges(Random random, RandomInput input)
{
    private const float ArmsLength = 1.3f;
    private const int SpotsTried = 12;

    private static readonly (int, int)[] Windows = [(1280, 720), (800, 600), (2560, 1080), (600, 900)];

    private static readonly (int Flags, string Request)[] Tools =
    [
        (BaseItemController.EmptyHands, "SelectEmptyHands"),
        (BaseItemController.EmptyHands, "SelectSaleTerminal"),
        (BaseItemController.MopHands, "SelectMop"),
        (BaseItemController.PuttyKnifeSurfaceHands | BaseItemController.PuttyKnifeBucketHands, "SelectPuttyKnife"),
        (BaseItemController.PaintRollerSurfaceHands | BaseItemController.PaintRollerBucketHands, "SelectPaintRoller"),
    ];

    private float _secondsToWait;

    /// <summary>
    /// Looked up at each use, since the level and its player can be replaced between two nudges.
    /// </summary>
    private static Walker Body => Here.Level.Player.Owner.Require<Walker>();

    public void GiveIfDue(Headless game)
    {
        // The wait starts at zero, so the first call acts at once; later ones come 2 to 5 real
        // seconds apart.
        if ((_secondsToWait -= Clock.RealDelta) > 0)
            return;
        _secondsToWait = 2 + random.NextSingle() * 3;
        switch (random.Next(20))
        {
            case 0:
                HardCurrency.Instance.Earn(random.Next(3000));
                break;
            case 1:
                game.WallClock.Advance(TimeSpan.FromHours(1));
                break;
            case 2:
                (Display.Current.Width, Display.Current.Height) = random.OneOf(Windows);
                break;
            // Rolls 3 to 19 end here, 17 in 20. While something covers the view they do nothing,
            // and the wait is spent all the same.
            case > 2 when !Here.Level.Player.IsViewCovered:
                SetToWork();
                break;
        }
    }

    private static void Request(string name, ItemHolder? stack = null) =>
        EventBus.Instance.Publish(Topic.InventoryEvents, name, stack);

    // Drawing the kind first gives a lone bucket as good a chance as a hundred spots of dirt.
    private T OneOfSomeKind<T>(IEnumerable<T> things, Func<T, object?> kindOf) =>
        random.OneOf([.. random.OneOf([.. things.GroupBy(kindOf)])]);

    private void SetToWork()
    {
        var thing = OneOfSomeKind(Scene.FindAll<IBaseWorldInteractiveObject>(), candidate => candidate.GetType());
        // A thing without a collider, or with no free floor around it, is given up until the next
        // nudge, with the hands left as they are.
        if ((thing as Component)?.Owner.FindBelow<Collider>()?.Bounds.Center is not { } middle || !TryStandNear(middle))
            return;

        // Now and then the hands keep what they hold: a loaded roller, or furniture that is being moved.
        var choice = random.Next(4);
        // InteractiveType is a set of flags, and one shared flag makes a tool fit. If none fits,
        // the hands keep what they hold, as they do for choice 3; the button is held down in all
        // four cases.
        if (choice < 2 && Array.FindAll(Tools, tool => (tool.Flags & thing.InteractiveType) != 0) is [_, ..] fitting)
            Request(random.OneOf(fitting).Request);
        else if (choice == 2)
            Request("SelectShopItem", ItemHolderFactory.Instance.CreateItemHolder(SomeGood()));
        input.HoldDown("UseButtonRight");
    }

    /// <summary>
    /// Goods are grouped by controller and by whether they are buckets, so that a large group does
    /// not crowd out a small one.
    /// </summary>
    private ItemBase SomeGood() => OneOfSomeKind(
        ModelsData.AllItemsList.Where(item => item.BaseProperties.ShopPrice > 0),
        item => (item.BaseProperties.ItemControllerType, item.PrefabsProperties.Prefab.Contains("Bucket")));

    private bool TryStandNear(Vector3 point)
    {
        for (var tries = 0; tries < SpotsTried; tries++)
        {
            var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
            // A random point on a circle around the thing, raised a little so that a middle at
            // floor height still has the floor below the ray's start. Floor more than 3 units down
            // is not found, and the try is lost.
            var above = point + new Vector3(sin, 0, cos) * ArmsLength + Direction.Up * 0.05f;
            if (Probe.Ray(new Ray(above, Direction.Down), reach: 3, out var floor, Layers.Only(Layers.Floors))
                && HasRoomAt(floor.Point))
            {
                Staging.StandAt(floor.Point + Direction.Up * 0.05f, lookingAt: point);
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The capsule's lowest point lies one step height above the feet, so what the player can step
    /// onto does not count as an obstacle. Its top is at body height.
    /// </summary>
    private static bool HasRoomAt(Vector3 feet) => !Probe.AnyInCapsule(
        feet + Direction.Up * (Body.Radius + Body.StepHeight), feet + Direction.Up * (Body.Height - Body.Radius),
        Body.Radius, triggers: Triggers.Ignore);
}
