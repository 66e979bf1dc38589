/*
 * Checks how Shader reads the @ lines of its source: a good source yields its colour properties
 * and pass count, a bad one a FormatException naming the line or the missing pass.
 */
namespace Engine.Tests;

public sealed class ShaderTests : EngineTest
{
    [Fact]
    public void A_shader_lists_its_colours_in_order_and_counts_its_passes()
    {
        // The plain uniform must stay out of the list, and _B before _A shows that the order is
        // not alphabetical.
        var shader = new Shader("@color _B\r\nuniform vec4 _NotAColor;\r\n@color _A\r\n@pass\r\n@blend add\r\n@pass");

        Assert.Equal(["_B", "_A"], shader.ColorProperties);
        Assert.Equal(2, shader.PassCount);
    }

    [Theory]
    [InlineData("void main() { }", "at least one @pass")]
    [InlineData("@fragment", "Line 1: @fragment")]
    [InlineData("@pass\n\n@blend sometimes", "Line 3: @blend takes one of off, alpha, add")]
    [InlineData("@pass\n@color _Late", "Line 2: @color")]
    public void A_malformed_shader_says_what_is_wrong(string source, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<FormatException>(() => new Shader(source)).Message);
}
