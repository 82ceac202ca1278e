/*
 * Checks how objects are made from named templates and what becomes of names that lead nowhere.
 * The constructor registers one template with a telling pose, then initializes the resources
 * manager with a small Paths.json that maps names to templates. After that the static methods of
 * AssetResourcesManager can be called, so the order in the constructor matters.
 */
using FreshCoat.Game.Framework.Resources;
using static FreshCoat.Game.Framework.Resources.AssetResourcesManager;

namespace FreshCoat.Tests.Game.Framework;

public sealed class AssetRegistryTests : EngineTest
{
    private readonly SceneObject _parent;

    public AssetRegistryTests()
    {
        _parent = Scene.Add(new SceneObject { LocalPosition = new Vector3(10, 0, 0), Layer = 5 });
        Assets.AddTemplate("Templates/Chair", () => new SceneObject
        {
            LocalPosition = Vector3.UnitX,
            LocalEuler = new Vector3(0, 90, 0),
            LocalScale = new Vector3(2),
        });
        new AssetResourcesManager().Initialize(new ReferencesManager(new Dictionary<string, string>
        {
            // Of two entries with one name the later counts.
            ["Paths.json"] = """
                { "prefabs": { "Chair": "Nowhere", "Lost": "Nowhere", "Chair": "Templates/Chair" },
                  "materials": {}, "sounds": {} }
                """,
        }));
    }

    [Fact]
    public void EachFormKeepsItsOwnShareOfTheTemplatesPose()
    {
        (SceneObject? Made, float X, float Yaw, float Scale, int Layer)[] cases =
        [
            (InstantiateFromReference("Chair", null, true), 1, 90, 2, 0),
            (InstantiateFromReference("Chair", _parent, false), 1, 90, 2, 0),
            (InstantiateFromReference("Chair", _parent, true), 10, 0, 1, 0),
            (InstantiateFromReferenceScaleSaving("Chair", _parent), 10, 0, 2, 0),
            (InstantiateFromReferenceScaleAndPositionSaving("Chair", _parent), 11, 0, 2, 0),
            (InstantiateFromReferenceTransformSaving("Chair", _parent), 11, 90, 2, 0),
            (AddChildFromReference(_parent, "Chair"), 10, 0, 1, 5),
        ];
        Assert.All(cases, expected =>
        {
            Assert.True(expected.Made is { IsActiveInScene: true });
            var made = expected.Made;
            AssertNear(
                new(expected.X, expected.Yaw, expected.Scale), new(made.Position.X, made.Euler.Y, made.LocalScale.X));
            Assert.Equal(expected.Layer, made.Layer);
        });
    }

    [Fact]
    public void WhatCannotBeMadeIsNull()
    {
        Assert.Null(InstantiateFromReference("Unknown"));
        Assert.Null(InstantiateFromReference("Lost"));
        Assert.Null(AddChildFromReference(_parent, "Unknown"));
        Assert.Null(LoadMaterialFromReference("Oak"));
        // "Unknown" is asked for twice but reported once, so the count and order of the errors are
        // checked along with their text.
        Assert.Equal(["Lost not exist", "Unknown not exist in path", "Oak not exist"], TakeErrors());
    }
}
