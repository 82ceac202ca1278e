using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Resources;
using FreshCoat.Game.Framework.Util;
using FreshCoat.Game.Items.Templates;

namespace FreshCoat.Game.Framework.Ui;

/// <summary>Where the sprite of a sprite-data key is found.</summary>
public sealed record SpriteData(string SpriteName, string AtlasName);

/// <summary>The table of sprite-data keys, and the atlases that it lists.</summary>
public sealed class AtlasManager
{
    private readonly Dictionary<string, Atlas> _atlasDictionary = [];
    private readonly Dictionary<string, SpriteData> _sprites = [];

    public AtlasManager()
    {
        var document = ReferencesManager.Instance.GetDocument(ReferencesNames.SpritesData);
        AtlasNames = document["atlases_data"].GetListStringField("atlases");
        ConfigurationEntries.Read(ReferencesNames.SpritesData, document.GetJsonObjField("spritesData"), (key, entry) =>
            _sprites[key] = new SpriteData(entry.GetStringField("sprite_name"), entry.GetStringField("atlas_name")));

        foreach (var name in AtlasNames)
        {
            if (AssetResourcesManager.LoadObjectFromReference(name) is not { } template)
                Log.Error($"Atlas {name}can't load");
            else if (template().Find<AtlasHolder>() is { } holder)
                _atlasDictionary[holder.Owner.Name] = holder.Atlas;
        }
    }

    /// <summary>The reference names of the atlas templates.</summary>
    public IReadOnlyList<string> AtlasNames { get; }

    public IReadOnlyDictionary<string, SpriteData> SpritesData => _sprites;

    /// <summary>An atlas by the name of its own object, which may differ from its reference name.</summary>
    public Atlas? GetAtlasByName(string atlasName)
    {
        if (!_atlasDictionary.TryGetValue(atlasName, out var atlas))
            Log.Error($"Atlas {atlasName} not found");
        return atlas;
    }
}
