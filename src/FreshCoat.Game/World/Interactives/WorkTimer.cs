namespace FreshCoat.Game.World.Interactives;

/// <summary>The countdown of one interaction.</summary>
internal sealed class WorkTimer
{
    private float _duration = 1;
    private float _left = 1;
    private float _speed = 1;

    /// <param name="shareLeft">How much of the duration is still to do; below 1 the progress starts above 0.</param>
    public void Start(float duration, float speed = 1, float shareLeft = 1) =>
        (_duration, _left, _speed) = (duration, duration * shareLeft, speed);

    /// <summary>The progress after a frame, which may exceed 1 on the last one.</summary>
    public float Advance(float deltaTime)
    {
        var left = _left - _speed * deltaTime;
        _left = Math.Max(left, 0);
        return _duration > 0 ? 1 - left / _duration : 1;
    }

    /// <summary>The progress after a frame, at most 1.</summary>
    public float AdvanceClamped(float deltaTime) => Math.Min(Advance(deltaTime), 1);
}
