namespace Tessel.Math;

/// <summary>The smallest piece of a formula, such as a number or an operator.</summary>
public readonly struct ExpressionToken(ExpressionTokenType type, string value = "0")
{
    public readonly ExpressionTokenType TokenType = type;
    public readonly string RawValue = value;
    public readonly ExpressionOperator? Operator;

    public ExpressionToken(ExpressionTokenType type, ExpressionOperator op) : this(type) => Operator = op;
}
