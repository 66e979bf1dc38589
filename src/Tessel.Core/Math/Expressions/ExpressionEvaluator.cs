namespace Tessel.Math;

/// <summary>Works out formulas that are kept as data, such as <c>100 * 1.5 ^ {0}</c>. There is no unary minus.</summary>
public static class ExpressionEvaluator
{
    /// <param name="formula">Numbers, + - * / ^, parentheses, and variables written {0}, {1} and so on.</param>
    /// <param name="args">The values of the variables.</param>
    public static float Evaluate(string formula, params float[] args)
    {
        Stack<float> values = [];
        foreach (var token in ShuntingYardAlgorithm.PostFix(formula))
        {
            if (token.Operator is { } op)
            {
                var right = values.Pop();
                values.Push(op.m_Operation(values.Pop(), right));
            }
            else
            {
                values.Push(token.TokenType == ExpressionTokenType.Variable ? args[token.RawValue.ToInt()] : token.RawValue.ToFloat());
            }
        }

        return values.Pop();
    }
}
