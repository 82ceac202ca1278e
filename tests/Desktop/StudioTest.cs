using FreshCoat.Content.Kit;
using FreshCoat.Workbench.Pictures;

namespace FreshCoat.Tests.Desktop;

/// <summary>A test on a bare engine with a small real window, in which OpenGL must report no error.</summary>
public abstract class StudioTest : EngineTest
{
    protected StudioTest() => Studio = new Studio(640, 360);

    protected Studio Studio { get; }

    public override void Dispose()
    {
        var error = Studio.Window.Window.Gl.GetError();
        Studio.Dispose();
        base.Dispose();
        GC.SuppressFinalize(this);
        Assert.Equal(Silk.NET.OpenGL.GLEnum.NoError, error);
    }

    /// <summary>Adds an upright square that faces -z, its middle at the given place.</summary>
    protected static SceneObject AddPanel(Material material, float size, float x = 0, float y = 0, float z = 0)
    {
        var panel =
            Scene.Add(new SceneObject("Panel").With(new MeshView(Shape.Picture(size, size).Centered().Mesh, material)));
        (panel.Position, panel.Euler) = (new Vector3(x, y, z), new Vector3(0, 180, 0));
        return panel;
    }
}
