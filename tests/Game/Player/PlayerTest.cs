using FreshCoat.Engine.Input;
using FreshCoat.Engine.Localization;
using FreshCoat.Engine.Physics;
using FreshCoat.Game.Framework.Audio;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Flow;
using FreshCoat.Game.Items.Inventories;
using FreshCoat.Game.Items.Money;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.Player.Controllers;
using FreshCoat.Game.Player.View;
using FreshCoat.Game.World.House;
using FreshCoat.Game.World.Placeables;
using FreshCoat.Workbench;

namespace FreshCoat.Tests.Game.Player;

/// <summary>A test of the avatar at home; it is put in place and aimed directly, and then uses the keys.</summary>
public abstract class PlayerTest : HomeTest, IUiEventSubscriber
{
    protected PlayerTest() => UiEventsBroadcaster.Instance.Subscribe(UiEventType.InteractWithObject, this);

    protected static PlayerViewController Avatar => Level.Player;

    protected static PlayerMovementController Movement => Avatar.PlayerMovementController;

    protected static BaseItemController? Held => Avatar.PlayerEquipmentViewController.CurrentItemController;

    protected static RoomController Room => Rooms[0];

    protected static InteractiveSurface Floor => Room.Floors[0].Owner.Require<InteractiveSurface>();

    /// <summary>The text beside the crosshair; null while there is none.</summary>
    protected string? Hint { get; private set; }

    public void ReceiveUiEvent(UiEventBase message)
    {
        if (message.MessageName != "UpdateInteractProgress")
            Hint = message.CustomData as string;
    }

    protected static Vector3 MiddleOf(Component thing) => thing.Owner.Require<Collider>().Bounds.Center;

    protected static bool IsSounding(string name) =>
        Scene.FindAll<SoundSourceController>().Exists(source => source.IsBusy && source.SoundName == name);

    protected void AssertHint(string key) => Assert.Equal(Translations.Get(key), Hint);

    /// <summary>Leaves nothing in the first room but its surfaces, and stands in its middle.</summary>
    protected void EnterEmptyRoom()
    {
        Room.Clean();
        Scene.FindAll<PlacedItem>().ForEach(item => item.Sell());
        StandAt(MiddleOf(Floor) + Direction.Up * 0.2f);
    }

    protected void StandAt(Vector3 position)
    {
        Avatar.Owner.Position = position;
        Game.Step(5);
    }

    /// <summary>Turns to a point and waits for the tool's next look-up.</summary>
    protected void AimAt(Vector3 point)
    {
        Staging.StandAt(Avatar.Owner.Position, point);
        Game.Play(0.7f);
    }

    /// <summary>Aims at the ground within arm's reach.</summary>
    protected void AimAhead() => AimAt(Avatar.Owner.Position + Direction.Back * 1.2f);

    protected void Take(string request, ItemHolder? stack = null)
    {
        EventBus.Instance.Publish(Topic.InventoryEvents, request, stack);
        Game.Play(0.6f);
    }

    protected void TakeFromShop(string id) =>
        Take("SelectShopItem", ItemHolderFactory.Instance.CreateItemHolder(Item(id)));

    protected void Press(params Key[] keys)
    {
        Array.ForEach(keys, key => InputFeed.Key(key, held: true));
        Game.Step();
    }

    protected void Release(params Key[] keys)
    {
        Array.ForEach(keys, key => InputFeed.Key(key, held: false));
        Game.Step(2);
    }

    protected void Hold(float seconds, params Key[] keys)
    {
        Array.ForEach(keys, key => InputFeed.Key(key, held: true));
        Game.Play(seconds);
        Release(keys);
    }

    protected void Use(float seconds = 0.1f) => Hold(seconds, Key.E);

    /// <summary>Buys a good and puts it on the floor ahead.</summary>
    protected T PutDown<T>(string id) where T : PlacedItem
    {
        TakeFromShop(id);
        AimAhead();
        Use();
        return Assert.Single(Scene.FindAll<T>(), placed => placed.MainItem.Id == id);
    }
}
