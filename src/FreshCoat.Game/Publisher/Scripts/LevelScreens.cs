using FreshCoat.Engine.Storage;
using FreshCoat.Engine.Ui;

namespace FreshCoat.Game.Publisher.Scripts;

/// <summary>The end of a level, which shows its children 1 and 2 in turn.</summary>
public sealed class UIEND : Component
{
    internal const string LevelKey = "Level";

    private const int FirstLevelIndex = 3;

    private static readonly PerRun<bool> ShowsSecond = new();

    public static bool CurShow => ShowsSecond.Value;

    public required IReadOnlyList<Picture> Sps { get; init; }

    public required Sprite Img { get; init; }

    public void RestartLevel() => BuildScenes.Load(BuildScenes.CurrentIndex);

    /// <summary>Past the last scene it draws one of the levels at random.</summary>
    public void NextLevel()
    {
        var next = BuildScenes.CurrentIndex + 1;
        var lastLevel = BuildScenes.Count - 2;
        if (next < BuildScenes.Count)
        {
            BuildScenes.Load(next);
        }
        else if (lastLevel < FirstLevelIndex)
        {
            Log.Error("The build has too few scenes to draw a level from");
        }
        else
        {
            Store.Current.SetInt(LevelKey, 1);
            BuildScenes.Load(Chance.Whole(FirstLevelIndex, lastLevel));
        }
    }

    /// <summary>The action of the continue button.</summary>
    public void 继续游戏() { }

    protected override void OnStarted()
    {
        Img.Picture = Chance.OneOf(Sps);
        Owner.Children[CurShow ? 2 : 1].Active = true;
        ShowsSecond.Value = !CurShow;
    }
}

/// <summary>The home page.</summary>
public sealed class HomeSrc : Component
{
    /// <summary>Starts the level after the stored one.</summary>
    public void 开始游戏() => BuildScenes.Load($"{Store.Current.GetInt(UIEND.LevelKey) + 1}");
}
