/*
 * Selects which parser RemoteVariable.Accepts tries on a text; String accepts any text.
 */
namespace Tessel.MobileToolkit.Analytics;

public enum RemoteVariableType
{
    String,
    Int,
    Float,
    Double,
    Bool,
}
