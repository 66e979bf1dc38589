namespace Tessel.Math;

/// <summary>An operator of the formula language: its sign, how tightly it binds, and what it works out.</summary>
public readonly struct ExpressionOperator(string op, int precedence, ExpresionOperatorAssociativity associativity, Operation operation)
{
    public readonly string m_Op = op;
    public readonly int m_Precedence = precedence;
    public readonly ExpresionOperatorAssociativity m_Associativity = associativity;
    public readonly Operation m_Operation = operation;

    /// <summary>Whether an operator that stands further left is applied before this one.</summary>
    internal bool YieldsTo(ExpressionOperator earlier) => m_Precedence < earlier.m_Precedence
        || (m_Precedence == earlier.m_Precedence && m_Associativity == ExpresionOperatorAssociativity.Left);
}
