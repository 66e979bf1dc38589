/*
 * Evaluates formulas given as text, with 2 and 5 as the values behind {0} and {1}, and checks the
 * result or the type of exception.
 */
using Tessel.Math;

namespace Tessel.Core.Tests.Math;

public class ExpressionEvaluatorTests
{
    /// <summary>
    /// 2^3^2 groups from the right, as 2^9 = 512. Spaces do not end a number, so 2 3 is read as 23
    /// and 1.5 * 23 = 34.5.
    /// </summary>
    [Theory]
    [InlineData("2+3*4", 14)]
    [InlineData("(2+3)*4", 20)]
    [InlineData("8-3-2", 3)]
    [InlineData("16/4/2", 2)]
    [InlineData("2^3^2", 512)]
    [InlineData("1.5 * 2 3", 34.5)]
    [InlineData("{0}*{1}+1", 11)]
    [InlineData("2\"2nd price\"+3", 5)]
    [InlineData("(2)(3)", 3)]
    public void Operators_follow_their_precedence_and_associativity(string formula, float expected) =>
        Assert.Equal(expected, ExpressionEvaluator.Evaluate(formula, 2, 5));

    /// <summary>
    /// Minus takes two operands, so -3 fails in the same way as an empty formula.
    /// </summary>
    [Theory]
    [InlineData("2*x+3", typeof(FormatException))]
    [InlineData("2\"+3", typeof(FormatException))]
    [InlineData("1.2.3", typeof(FormatException))]
    [InlineData("(2+3", typeof(FormatException))]
    [InlineData("2+3)", typeof(FormatException))]
    [InlineData("-3", typeof(InvalidOperationException))]
    [InlineData("", typeof(InvalidOperationException))]
    [InlineData("{2}", typeof(IndexOutOfRangeException))]
    public void A_malformed_formula_gives_no_result(string formula, Type error) =>
        Assert.Throws(error, () => ExpressionEvaluator.Evaluate(formula, 2, 5));
}
