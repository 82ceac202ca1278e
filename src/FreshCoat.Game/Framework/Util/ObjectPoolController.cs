namespace FreshCoat.Game.Framework.Util;

/// <summary>Something that can wait in the <see cref="ObjectPoolController"/> to be used again.</summary>
public interface IPoolObject
{
    /// <summary>Called when it is put into the pool.</summary>
    void OnObjectPulled();

    /// <summary>Called when it is taken out of the pool.</summary>
    void OnObjectGetFromPull();

    SceneObject GetCachedTransform();
}

/// <summary>Keeps the played location's inactive objects under the reference names of their templates.</summary>
public sealed class ObjectPoolController
{
    private readonly Dictionary<string, Stack<IPoolObject>> _pools = [];
    private readonly SceneObject _root = Scene.Add("ObjectsPoolRoot");

    public void Push(string key, IPoolObject obj, bool changeTransformParent = false)
    {
        if (!_pools.TryGetValue(key, out var pool))
            _pools[key] = pool = new Stack<IPoolObject>();

        pool.Push(obj);
        if (changeTransformParent)
            obj.GetCachedTransform().MoveUnder(_root, keepWorldPose: true);
        obj.OnObjectPulled();
        obj.GetCachedTransform().Active = false;
    }

    /// <summary>The object that was pushed last; null when the caller has to make a new one.</summary>
    public IPoolObject? Pop(string key)
    {
        while (_pools.TryGetValue(key, out var pool) && pool.TryPop(out var obj))
        {
            if (obj.GetCachedTransform().IsGone)
                continue;
            obj.OnObjectGetFromPull();
            obj.GetCachedTransform().Active = true;
            return obj;
        }

        return null;
    }

    public void ClearAll()
    {
        for (var i = _root.Children.Count - 1; i >= 0; i--)
            _root.Children[i].Destroy();
        _pools.Clear();
    }
}
