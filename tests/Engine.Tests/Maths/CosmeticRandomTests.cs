/*
 * Checks that CosmeticRandom.Aside keeps its draws out of the seeded sequence, by comparing a
 * plain run with one that has two asides in it.
 */
namespace Engine.Tests.Maths;

public sealed class CosmeticRandomTests
{
    [Fact]
    public void Work_done_aside_leaves_the_choices_that_follow_as_they_would_have_been_without_it_even_when_it_fails()
    {
        CosmeticRandom.Seed(5);
        float[] expected = [CosmeticRandom.Value, CosmeticRandom.Range(0, 100), CosmeticRandom.Value];

        CosmeticRandom.Seed(5);
        var first = CosmeticRandom.Value;
        CosmeticRandom.Aside(() => _ = CosmeticRandom.Range(0, 100) + CosmeticRandom.Value);
        // The throw comes after a draw, so the sequence must be put back on the way out of a
        // failure too.
        Assert.Throws<InvalidOperationException>(() => CosmeticRandom.Aside(() =>
        {
            _ = CosmeticRandom.OnUnitSphere;
            throw new InvalidOperationException("The model could not be made.");
        }));

        float[] drawn = [first, CosmeticRandom.Range(0, 100), CosmeticRandom.Value];
        Assert.Equal(expected, drawn);
    }
}
