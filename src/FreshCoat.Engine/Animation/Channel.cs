namespace FreshCoat.Engine.Animation;

/// <summary>One aspect of one named node under an animated object, with what is needed to fade it.</summary>
internal sealed class Channel(SceneObject root, string nodeName, Aspect aspect)
{
    private SceneObject? _node;
    private Vector4 _rest;
    private Vector4 _fadeFrom;
    private Track? _track;

    /// <summary>Whether the clip that it follows keys it.</summary>
    public bool IsKeyed => _track is not null;

    /// <summary>Follows a clip from now on, fading from the present pose.</summary>
    public void Follow(Clip clip)
    {
        _track = clip.Tracks.FindLast(track => track.Node == nodeName && track.Aspect == aspect);
        if (Bind() is { } node && aspect.Read is { } read)
            _fadeFrom = read(node);
    }

    public void Show(float time, float fade)
    {
        if (Bind() is not { } node || (_track is null && aspect.Read is null))
            return;

        var value = _track is null ? _rest : aspect.FromKey(_track.Curve.At(time));
        if (_track is { IsRelative: true })
            value = aspect.Offset(_rest, value);
        aspect.Write(node, fade < 1 && aspect.Read is not null ? aspect.Blend(_fadeFrom, value, fade) : value);
    }

    private static SceneObject? Search(SceneObject parent, string name)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (!child.IsGone && (child.Name == name ? child : Search(child, name)) is { } found)
                return found;
        }

        return null;
    }

    // A node may come and go, as a tool does in a hand.
    private SceneObject? Bind()
    {
        if (_node.IsAlive())
            return _node;

        _node = nodeName.Length == 0 ? root : Search(root, nodeName);
        if (_node is not null && aspect.Read is { } read)
            _fadeFrom = _rest = read(_node);
        return _node;
    }
}
