using FreshCoat.Engine.Ui;

namespace FreshCoat.Game.Publisher.Scripts;

/// <summary>Advertising actions for a scene's buttons.</summary>
public sealed class ShowAD : Component
{
    /// <summary>Whether becoming active asks for an interstitial.</summary>
    public bool IsEnableShow { get; init; }

    public bool IsAddTodesk { get; init; }

    public bool PlayGo { get; init; }

    public void ShowYS() => ShowCustomAd();

    public void ShowCustomAd() => ADSS.Ins.ShowCustomAd();

    public void Show_JL() => ADSS.Ins.ShowRewardVideoAd(static () => { });

    public void CleanPackageData() => ADSS.Ins.CleanPackageData();

    public void StartGame() => ADSS.Ins.StartGame();

    /// <summary>Goes to the home page, after an interstitial.</summary>
    public void 首页()
    {
        ShowCustomAd();
        CallAfter(2, 真首页);
    }

    /// <summary>Goes to the home page at once.</summary>
    public void 真首页() => BuildScenes.Load("Loading");

    public void AddToDesk() { }

    public void ShowAD_DuiHua() { }

    public void ShowBaoXiang() { }

    protected override void OnActivated()
    {
        if (IsEnableShow)
            ShowCustomAd();
    }
}

/// <summary>Tells the host that play starts, and loads a scene.</summary>
public sealed class SceneLoader : Component
{
    public string SceneName { get; init; } = "GameStart";

    public void LoadScene()
    {
        ADSS.Ins.StartGame();
        BuildScenes.Load(SceneName);
    }

    public void ReturnLoadScene() => LoadScene();
}

/// <summary>A button that asks for a rewarded video without a reward.</summary>
public sealed class JL2SpeedUp : Component
{
    public SceneObject? Obj { get; init; }

    protected override void OnStarted()
    {
        Touchable.On(Owner).Clicked += static () => ADSS.Ins.ShowRewardVideoAd(static () => { });
        Owner.Parent?.Children.FirstOrDefault(sibling => sibling.Name == "Image")?.Find<Touchable>()?.IsOn = false;
    }
}

/// <summary>Gives every button below it a click action that does nothing.</summary>
public sealed class ShowYSAd : Component
{
    public IReadOnlyList<Touchable> Objs { get; private set; } = [];

    protected override void OnStarted()
    {
        Objs = Owner.FindAllBelow<Touchable>();
        foreach (var button in Objs)
            button.Clicked += static () => { };
    }
}

/// <summary>Marks the button that adds the game to the home screen.</summary>
public sealed class AddToDesk : Component;

/// <summary>Marks a scene's main canvas.</summary>
public sealed class MainCanvas : Component;
