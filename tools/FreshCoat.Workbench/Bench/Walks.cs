using FreshCoat.Content;
using FreshCoat.Desktop.Windowing;
using FreshCoat.Game.Career.Screens;
using FreshCoat.Game.Framework.Persistence;
using FreshCoat.Game.Framework.Settings;
using FreshCoat.Game.World.House;
using FreshCoat.Game.World.Placeables;
using FreshCoat.Workbench.Playing;

namespace FreshCoat.Workbench.Bench;

/// <summary>
/// The route walked three times in one run: as the game is set up, without drawing, and at its plainest; between
/// the first two, the shop is opened and a trip is taken.
/// </summary>
internal sealed class Walks
{
    private const string Shop = "shop", Trip = "trip", Home = "default_player_house";

    private readonly GameWindow _window;
    private readonly FrameMeter _meter;
    private readonly ScriptedPlayer _player;

    public Walks(GameWindow window)
    {
        (_window, _meter) = (window, new FrameMeter(window));
        _player = new ScriptedPlayer(_meter.RunFrame);
    }

    /// <summary>Every frame, by the name of its walk.</summary>
    public Dictionary<string, List<FrameCost>> Frames { get; } = [];

    public List<Figure> Measure()
    {
        _player.Controls.WaitUntil(() => Here.IsPlayed, "the house");
        // What is made in the background at the start, such as the sounds, is not a cost of walking.
        _player.Controls.WaitUntil(() => GameContent.WarmedUp.IsCompleted, "the warm-up");
        var items = Scene.FindAll<PlacedItem>().Count;
        if (Here.Name != ShowHome.House || items != ShowHome.ItemCount)
            throw new StuckException($"The game went on in \"{Here.Name}\" with {items} placed items.");
        LightTheCeilingLamps();

        var collections = GC.CollectionCount(GC.MaxGeneration);
        var walking = Frames["default"] = _meter.Record(WalkThroughAnAutoSave);
        collections = GC.CollectionCount(GC.MaxGeneration) - collections;
        var shopping = Frames[Shop] = _meter.Record(VisitTheShop);
        var travelling = Frames[Trip] = _meter.Record(TakeATrip);
        LightTheCeilingLamps();

        _window.Draws = false;
        var undrawn = Frames["undrawn"] = _meter.Record(Walk);
        _window.Draws = true;
        ChooseTheLowestSettings();
        var plain = Frames["lowest"] = _meter.Record(Walk);

        var worst = walking.Concat(shopping).Concat(travelling).MaxBy(frame => frame.Time);
        var median = walking.Median(frame => frame.Time);
        return
        [
            InBareFrames("whole frame, default settings", walking, target: 14),
            new("whole frame, default settings, median time", median, 16.7, "ms"),
            InBareFrames("whole frame, lowest settings", plain, target: 9),
            new("worst frame", worst.Time / median, 3, "median frames", $"{worst.Time:F1} ms, {worst.Stretch}"),
            new("processor time of a default frame", walking.Average(frame => frame.ProcessorTime), 80, "ms",
                $"all cores together, the mean of {walking.Count} frames"),
            InBareFrames("frame without drawing", undrawn, target: 0.5),
            new("allocation while walking", walking.Average(frame => frame.AllocatedBytes) / 1024, 1, "KB a frame",
                $"the mean of {walking.Count} frames, an auto-save among them"),
            new("full collections while walking", collections, 0, ""),
        ];
    }

    private Figure InBareFrames(string name, List<FrameCost> frames, double target)
    {
        var (time, bare) = (frames.Median(frame => frame.Time), _meter.BareTime);
        return new Figure($"{name}, median", time / bare, target, "bare frames", $"{time:F2} ms to {bare:F2}");
    }

    // A location is loaded with its lamps dark.
    private void LightTheCeilingLamps()
    {
        Scene.FindAll<LightSource>()
            .FindAll(lamp => lamp.Owner.FindAbove<CeilingItemPlacedController>() is not null
                && lamp.Light is { IsOn: false })
            .ForEach(lamp => lamp.Use());
        _player.Controls.Step();
    }

    private void Walk() => Route.Walk(_player, _meter.Reach);

    // With everything changed since the last one, the auto-save has the most to write.
    private void WalkThroughAnAutoSave()
    {
        var level = Here.Level;
        List<ISavingComponent> saved =
        [
            level.HouseManager, level.FurnitureItemsManager, level.WallFurnitureItemsManager, level.CeilingItemsManager,
            level.SurfacePlacingItemsManager, level.InteriorPlacerItemsManager,
        ];
        saved.ForEach(component => component.SetDirty(true));
        Walk();
        if (level.FurnitureItemsManager.IsDirty())
            throw new StuckException("The walk met no auto-save.");
    }

    private void VisitTheShop()
    {
        _meter.Reach(Shop);
        _player.Pda.Open(SelectedPdaCategory.ItemsShop);
        _player.Wait(2).Pda.Close();
    }

    // Home and back: each way a location is put away, and another is loaded from the saves and shown.
    private void TakeATrip()
    {
        foreach (var place in new[] { Home, ShowHome.House })
        {
            _meter.Reach($"{Trip} to {place}");
            Staging.SetOutFor(place);
            _player.Controls.WaitUntil(() => Here.IsPlayed && Here.Name == place, place);
            Staging.CloseDialogs();
            _player.Wait(1);
        }
    }

    private void ChooseTheLowestSettings()
    {
        var graphics = SettingsManager.Instance.CurrentPreset.GraphicsSettings;
        (graphics.ShadowsQuality, graphics.TextureResolutionMode, graphics.GrassAmount) = (0, 2, 0);
        (graphics.UseDeferredRendering, graphics.UseFullScreenRes) = (false, false);
        SettingsManager.Instance.ApplySettingsInGameLevel();
        _player.Wait(1);
    }
}
