/*
 * Sorts formula tokens, so that parsing and evaluation can treat each kind differently.
 */
namespace Tessel.Math;

public enum ExpressionTokenType
{
    Variable,
    Operator,
    Numeral,
    OpenParentheses,
    CloseParentheses,
    String,
}
