/*
 * Checks two things that are drawn in the world, particle bursts and painted text, by reading
 * their data instead of a rendered image. Particles are advanced with Play, while text is expected
 * to be repainted without a step.
 */
namespace FreshCoat.Tests.Engine.Graphics;

public sealed class EffectTests : EngineTest
{
    [Theory]
    [InlineData(ParticleSpace.World, 0)]
    [InlineData(ParticleSpace.Local, 10)]
    public void ABurstEndsByItselfAndItsParticlesStayInTheirSpace(ParticleSpace space, float expectedX)
    {
        var emitter = Scene.Add("Burst").Add(new ParticleEmitter(Mesh.Empty, new Material("Clipping"))
        {
            PerSecond = 60,
            Duration = 0.5f,
            Loops = false,
            Lifetime = 1,
            Spread = 0,
            Space = space,
        });

        emitter.Play();
        Play(seconds: 0.75f);
        // The move comes after emission has ended: 60 a second for 0.5 s gives about 30 particles,
        // none yet a second old. World particles stay at 0, and local ones are carried along to
        // 10.
        emitter.Owner.Position = new Vector3(10, 0, 0);

        Assert.False(emitter.IsPlaying);
        Assert.InRange(emitter.Particles.Length, 29, 31);
        Assert.Equal(expectedX, emitter.PoseOf(emitter.Particles[0]).Translation.X, tolerance: 1e-3f);
        // The youngest particle was born at about 0.5 s and dies at about 1.5 s, so by 1.75 s none
        // is left.
        Play(seconds: 1);
        Assert.Equal(0, emitter.Particles.Length);
    }

    [Fact]
    public void TextInTheWorldIsRepaintedWhenItChangesAndShrinksToFit()
    {
        var text = Scene.Add("Display").Add(new WorldText(new Vector2(0.2f, 0.1f)));
        Assert.Empty(InkedColumns());

        text.Text = "1 234 567 890";

        Assert.InRange(InkedColumns().Min(), 1, 15);
        Assert.InRange(InkedColumns().Max(), 112, 126);

        IEnumerable<int> InkedColumns()
        {
            // The texture is looked up on each call, so the check also holds if a repaint swaps
            // it.
            var picture = Assert.IsType<PaintedTexture>(text.Owner.Require<MeshView>().MaterialAt().Texture);
            // A pixel counts as inked when its top eight bits are not zero. The remainder gives
            // its column: in a picture 100 wide, pixel 205 lies in column 5.
            return picture.Pixels.ToArray().Index().Where(pixel => pixel.Item >> 24 > 0)
                .Select(pixel => pixel.Index % picture.Width);
        }
    }
}
