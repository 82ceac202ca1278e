using FreshCoat.Engine.Storage;
using FreshCoat.Engine.Ui;

namespace FreshCoat.Game.Publisher.Scripts;

/// <summary>The buttons that a watched video has unlocked, stored by their names.</summary>
internal static class Unlocks
{
    public static bool Has(string name) => Store.Current.GetInt(name) == 1;

    public static void Grant(string name)
    {
        Store.Current.SetInt(name, 1);
        Store.Current.Flush();
    }

    public static void OfferVideo(string name, Action then) => ADSS.Ins.ShowRewardVideoAd(() =>
    {
        Grant(name);
        then();
    });
}

/// <summary>A menu of level buttons, of which the later ones cost a watched video.</summary>
public sealed class ShowJlVideo : Component
{
    private static readonly Dictionary<string, string> ScenesByButton =
        Enumerable.Range(1, 6).ToDictionary(level => $"Level{level}", level => $"{level}");

    public IReadOnlyList<Touchable> Objs { get; set; } = [];

    /// <summary>How many of the first buttons are free.</summary>
    public int UnClockNum { get; init; }

    /// <summary>The badge of a locked button.</summary>
    public required Template VideoImg { get; init; }

    public void OnClick()
    {
        var name = MyHelper.EventSystemCurrentObj();
        if (Unlocks.Has(name))
            OnLoad(name);
        else
            Unlocks.OfferVideo(name, () => OnLoad(name));
    }

    public void OnLoad(string name)
    {
        if (ScenesByButton.TryGetValue(name, out var scene))
            BuildScenes.Load(scene);
        Log.Info(name);
    }

    public void UpdateButton()
    {
        foreach (var button in Objs.Select(button => button.Owner))
        {
            if (Decorate(button) && button.Children is [var badge, ..])
                badge.Active = false;
        }
    }

    protected override void OnCreated()
    {
        foreach (var button in Objs)
            Tint(button.Owner);
    }

    protected override void OnStarted()
    {
        Objs = Owner.FindAllBelow<Touchable>(includeInactive: true);
        foreach (var button in Objs.Take(UnClockNum))
            Unlocks.Grant(button.Owner.Name);

        foreach (var button in Objs)
        {
            Decorate(button.Owner);
            button.Clicked += OnClick;
        }
    }

    private static void Tint(SceneObject button) =>
        button.Find<Widget>()?.Color = Unlocks.Has(button.Name) ? Color.White : Color.Grey(0.5f);

    /// <summary>Tints a button and gives a locked one its badge; true when it is unlocked.</summary>
    private bool Decorate(SceneObject button)
    {
        Tint(button);
        var unlocked = Unlocks.Has(button.Name);
        if (!unlocked)
            button.AddChild(VideoImg()).LocalPosition = Vector3.Zero;
        return unlocked;
    }
}

/// <summary>A badge that covers its parent button until a video has been watched for it.</summary>
public sealed class VideoBtn : Component
{
    private string ButtonName => (Owner.Parent ?? Owner).Name;

    protected override void OnStarted()
    {
        HideIfUnlocked();
        Touchable.On(Owner).Clicked += () => Unlocks.OfferVideo(ButtonName, HideIfUnlocked);
    }

    private void HideIfUnlocked()
    {
        if (Unlocks.Has(ButtonName))
            Owner.Active = false;
    }
}
