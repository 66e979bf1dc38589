/*
 * Decides which of two neighbouring operators of equal precedence is applied first.
 */
namespace Tessel.Math;

public enum ExpresionOperatorAssociativity
{
    Left,
    Right,
}
