/*
 * Checks how Json writes and reads an object's fields, mostly by way of the nested Settings class,
 * whose defaults and storage steps make the rules visible. Writing is compared with exact text;
 * reading is judged by the resulting fields, by a round trip of engine types, or by the
 * JsonException that unfit text must raise.
 */
using System.Text.Json;

namespace Engine.Tests.Assets;

public class JsonTests : EngineTest
{
    [Fact]
    public void Public_and_marked_fields_are_written_by_name_after_the_before_store_step()
    {
        // Fixed, Cache and TreeSize do not appear. m_Stores is 1 because OnBeforeSerialize raises
        // it before the fields are written.
        var expected = """
            {"Title":"é \"x\"","Space":1,"Limit":"Infinity","Offset":{"X":0.1,"Y":2},"Tint":{"R":1,"G":0,"B":0,"A":1},"Children":[],"m_Stores":1}
            """;

        Assert.Equal(expected, Json.Write(new Settings { Title = "é \"x\"", Space = (Space)1, Limit = float.PositiveInfinity }));
    }

    [Fact]
    public void Absent_members_keep_their_defaults_and_inner_objects_are_finished_first()
    {
        // Tint starts as red, so giving G alone makes yellow: R and the rest keep their defaults
        // inside a nested value too.
        var settings = Json.Read<Settings>(
            """{ "Space": "World", "Tint": { "G": 1 }, "Unknown": 3, "Fixed": 2, "Children": [{ "Children": [{}] }] }""");

        Assert.Equal(("none", Space.World, Color.Yellow, 1), (settings.Title, settings.Space, settings.Tint, settings.Fixed));
        // The innermost object counts 1, its parent 2 and the root 3. Were a parent finished
        // before its children, it would add up zeros.
        Assert.Equal(3, settings.TreeSize);
    }

    [Fact]
    public void Curves_gradients_and_assets_come_back()
    {
        var sprite = new Sprite(Texture2D.White) { Name = "Icons/Dot" };
        Resources.Provide(sprite.Name, sprite);

        var (curve, gradient, sprites) = Json.Read<(AnimationCurve, Gradient, Sprite[])>(
            Json.Write((AnimationCurve.Linear(0, 0, 2, 4), new Gradient(Color.Black, Color.White), new[] { sprite })));

        // The line runs from (0, 0) to (2, 4), so half a second in it stands at 1.
        Near.Equal(1, curve.Evaluate(0.5f));
        Near.Equal(Color.Gray, gradient.Evaluate(0.5f));
        Assert.Equal([sprite], sprites);
    }

    [Theory]
    [InlineData("no JSON")]
    [InlineData("[]")]
    [InlineData("""{ "Limit": "many" }""")]
    [InlineData("""{ "Space": "Outer" }""")]
    [InlineData("""{ "Children": {} }""")]
    public void A_text_that_does_not_fit_is_an_error(string text) => Assert.ThrowsAny<JsonException>(() => Json.Read<Settings>(text));

    public sealed class Settings : IStorageSteps
    {
        /// <summary>
        /// Being readonly, it stays 1 even when the text holds a value for it.
        /// </summary>
        public readonly int Fixed = 1;
        public string Title = "none";
        public Space Space;
        public float Limit;
        public Vector2 Offset = new(0.1f, 2);
        public Color Tint = Color.Red;
        public List<Settings> Children = [];
        public Dictionary<string, int> Cache = [];
        [Stored] private int m_Stores;

        public int TreeSize { get; private set; }

        public void OnBeforeSerialize() => m_Stores++;

        public void OnAfterDeserialize() => TreeSize = 1 + Children.Sum(child => child.TreeSize);
    }
}
