/*
 * Checks the shared helpers one by one: encryption, reading of JSON fields, evaluator curves,
 * weighted draws, the object pool and material links. Each test builds its own data, and most
 * compare a whole set of results in a single assertion.
 */
using System.Text.Json.Nodes;
using FreshCoat.Game.Framework.Util;

namespace FreshCoat.Tests.Game.Framework;

public sealed class UtilTests : EngineTest
{
    // The cipher texts were made by openssl's kdf and enc commands.
    [Theory]
    [InlineData("sixteen bytes ok", "sdB4wANAH+h7MNdKIs5Bwg==")]
    [InlineData("a fresh coat, señor", "GP1gr4RlJmggTcPVqxlRSDjX3jLxB8xPAIHv8z+uuXU=")]
    public void AesAgreesWithOpenssl(string plain, string cipher)
    {
        // Salt and vector come from the program settings, so they must be in place before the
        // first call. The first text fills one block of 16 bytes and its cipher is one block too,
        // so a full block gets no padding block.
        ProgramSettings.Current = ProgramSettings.Current
            .With("aes_salt", "0123456789abcdef").With("aes_initialization_vector", "fedcba9876543210");
        Assert.Equal(cipher, AES.Encrypt(plain, "secret"));
        Assert.Equal(plain, AES.Decrypt(cipher, "secret"));
    }

    [Theory]
    [InlineData("2.9", 2, 2)]
    [InlineData("-2.9", -2, -2)]
    [InlineData("16777217", 16777217, 16777217)]
    [InlineData("638000000000000001", 7, 638000000000000001)]
    [InlineData("1e40", 7, 7)]
    [InlineData("\"3\"", 7, 7)]
    [InlineData("null", 7, 7)]
    public void WholeNumbersAreExactAndAnythingElseIsTheDefault(string value, int asInt, long asLong)
    {
        var json = JsonNode.Parse($"{{\"n\": {value}}}");
        // Fractions are cut towards zero. 16777217 does not fit a float nor 638000000000000001 a
        // double, so reading through either would change them; the latter is also too large for an
        // int, which yields the default 7.
        Assert.Equal((asInt, asLong), (json.GetIntField("n", 7), json.GetLongField("n", 7)));
    }

    [Fact]
    public void CompoundFieldsHaveTheirDefaults()
    {
        var json = StrictJson.ParseObject("""
            {"range": {"max": 5}, "none": null, "empty": [], "hex": "#FF000080", "bad": "#F00",
             "ints": {"b": 2.5, "a": 1}}
            """);
        json.AddVector3(new Vector3(0.1f, 2, -3), "at");

        Assert.Equal(
            (new IntRange(0, 5), new IntRange(0, 1)), (json.GetRange("range", 0, 1), json.GetRange("none", 0, 1)));
        Assert.Equal(
            (new Vector3(0.1f, 2, -3), Vector3.Zero), (json.GetVector3Field("at"), json.GetVector3Field("empty")));
        // The last two digits are the alpha, hex 80 being 128. The short three digit form is not
        // read and gives white.
        Assert.Equal((new Color(1, 0, 0, 128 / 255f), Color.White),
            (json.GetColorHexField("hex"), json.GetColorHexField("bad")));
        // Entries keep the order of the text, b before a, and 2.5 is cut to 2.
        Assert.Equal(["[b, 2]", "[a, 1]"], json.GetDictStringInt("ints").Select(entry => entry.ToString()));
        Assert.Empty(json.GetObjectListField("hex"));
        Assert.False(json.HasField("none"));
    }

    [Fact]
    public void CurvesPassThroughTheirKnownPoints()
    {
        (IEvaluator Curve, float X, float Y)[] cases =
        [
            (new SigmoidEvaluator(), 0.25f, 0.1f), (new SigmoidEvaluator(), -3, 0), (new SigmoidEvaluator(), 3, 1),
            (new SigmoidEvaluator { IsInverted = true }, 0.75f, 0.1f), (new PowerEvaluator(), 0.5f, 0.25f),
            (new LinearEvaluator(new Vector2(0, -1), new Vector2(2, 0.5f)), 3, 0.75f),
            (new StepEvaluator(Vector2.Zero, new Vector2(2, 1)), 1, 1), (new StepEvaluator(), 0.49f, 0),
        ];
        // The line from (0, -1) to (2, 0.5) gives 0.75 at 3, which fits a start held at 0: 0.5 / 2
        // * 3. From -1 it would be 1.25. A step from 0 to 2 switches at 1, with 1 itself already
        // on the upper side.
        Assert.All(cases, point => Assert.Equal(point.Y, point.Curve.Evaluate(point.X), 1e-5f));
    }

    [Fact]
    public void DrawsFollowTheWeightsAndRemovalExhaustsTheList()
    {
        var list = new WeightedList<string> { { "a", 1 }, { "b", 3 } };
        // Weight 3 of 4 means about 3000 of 4000 draws. These draws remove nothing, so both items
        // remain for the next line.
        Assert.InRange(list.GetRandomList(4000).Count(item => item == "b"), 2900, 3100);
        // Sorting puts null first and makes the random order irrelevant; the third draw finds the
        // list empty.
        Assert.Equal([null, "a", "b"], Enumerable.Range(0, 3).Select(_ => list.GetRandom(remove: true)).Order());
    }

    [Fact]
    public void ThePoolGivesBackTheLastLivingObjectFirst()
    {
        var pool = new ObjectPoolController();
        var objects = Enumerable.Range(0, 3).Select(_ => Scene.Add("Pooled").Add<Pooled>()).ToList();
        objects.ForEach(pooled => pool.Push("key", pooled));
        // The last object pushed would come out first, but it is destroyed, so Pop skips it and
        // goes on with the next.
        objects[2].Owner.Destroy();
        Assert.False(objects[1].IsWorking);

        Assert.Equal([objects[1], objects[0], null], new[] { pool.Pop("key"), pool.Pop("key"), pool.Pop("key") });
        Assert.True(objects[1].IsWorking);
    }

    [Fact]
    public void ATintedSlotReturnsToItsSharedMaterial()
    {
        var shared = new Material("Wood");
        var link = new MaterialLink(new MeshView(new MeshSlot { Material = shared }));
        // The shared material is saved before the tint, because the reset needs it to return to.
        link.SaveSharedMaterial();
        link.GetInstanceMaterial().Color = Color.Black;
        link.ResetToSharedMaterial();
        Assert.Equal((shared, Color.White), (link.GetSharedMaterial(), shared.Color));
    }

    private sealed class Pooled : Component, IPoolObject
    {
        public void OnObjectPulled() { }

        public void OnObjectGetFromPull() { }

        public SceneObject GetCachedTransform() => Owner;
    }
}
