using FreshCoat.Game.Publisher;

namespace FreshCoat.Content.Host;

/// <summary>Stands in for the publisher's host on the desktop, where there is no advertising and no channel.</summary>
public sealed class StandInHost : IHost
{
    private SceneObject? _card;

    public void Call(string method, IReadOnlyList<string> arguments)
    {
        if (arguments is [var piece, var callback, _])
            Runtime.Current.Post(piece, callback, "-1");
        else if (method != ADSS.RewardedVideo)
            Log.Info($"The desktop host drops the request \"{method}\"");
        else if (!_card.IsAlive())
            _card = RewardCard.Show(watched: () => Runtime.Current.Post(nameof(ADSS), nameof(ADSS.RVCallBack)));
    }
}
