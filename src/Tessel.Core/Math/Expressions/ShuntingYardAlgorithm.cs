/*
 * Turns infix formula text into postfix order, which a stack can evaluate without parentheses or
 * precedence. PostFix has Tokenize cut the text up, then sends operands straight to the output
 * queue and holds operators and opening parentheses on a stack until what follows decides their
 * turn. The operator table supplies the signs, precedences and functions; calls only read it, so
 * they share no changing state.
 */
namespace Tessel.Math;

/// <summary>Splits a formula into tokens, and puts them in the order of their evaluation.</summary>
public static class ShuntingYardAlgorithm
{
    private const string MISMATCH = "Mismatched parentheses";

    /// <summary>
    /// Keyed by the single character of the sign, which is how Tokenize looks it up. A higher
    /// precedence binds tighter.
    /// </summary>
    private static readonly Dictionary<char, ExpressionOperator> s_Tokens = new ExpressionOperator[]
    {
        new("^", 4, ExpresionOperatorAssociativity.Right, Power),
        new("*", 3, ExpresionOperatorAssociativity.Left, Multiply),
        new("/", 3, ExpresionOperatorAssociativity.Left, Divide),
        new("+", 2, ExpresionOperatorAssociativity.Left, Add),
        new("-", 2, ExpresionOperatorAssociativity.Left, Substract),
    }.ToDictionary(op => op.m_Op[0]);

    public static float Add(float a, float b) => a + b;

    public static float Substract(float a, float b) => a - b;

    public static float Multiply(float a, float b) => a * b;

    /// <summary>
    /// Dividing by zero gives an infinity or NaN and does not throw.
    /// </summary>
    public static float Divide(float a, float b) => a / b;

    public static float Power(float a, float b) => MathF.Pow(a, b);

    /// <summary>Blanks count for nothing, even inside a number. A text in double quotes becomes an empty token that is never evaluated.</summary>
    /// <exception cref="FormatException">A character is no part of the formula language, or a quote is not closed.</exception>
    public static List<ExpressionToken> Tokenize(string formula)
    {
        List<ExpressionToken> tokens = [];
        var (number, inVariable, inQuotes) = ("", false, false);
        foreach (var c in formula.Replace(" ", ""))
        {
            if (!inQuotes && (char.IsDigit(c) || c == '.'))
            {
                number += c;
                continue;
            }

            // Any other character ends the number before it. This has to come before the switch,
            // as a closing brace clears the flag that makes the number a variable.
            EndNumber();
            switch (c)
            {
                case '"':
                    if (inQuotes) tokens.Add(new(ExpressionTokenType.String, ""));
                    inQuotes = !inQuotes;
                    break;
                case '(': tokens.Add(new(ExpressionTokenType.OpenParentheses)); break;
                case ')': tokens.Add(new(ExpressionTokenType.CloseParentheses)); break;
                case '{' or '}': inVariable = c == '{'; break;
                case var _ when inQuotes: break;
                case var _ when s_Tokens.TryGetValue(c, out var op): tokens.Add(new(ExpressionTokenType.Operator, op)); break;
                default: throw new FormatException($"Unexpected character '{c}' in the formula {formula}");
            }
        }

        EndNumber();
        return inQuotes ? throw new FormatException($"Unclosed quote in the formula {formula}") : tokens;

        void EndNumber()
        {
            if (number != "") tokens.Add(new(inVariable ? ExpressionTokenType.Variable : ExpressionTokenType.Numeral, number));
            number = "";
        }
    }

    public static Queue<ExpressionToken> PostFix(string formula)
    {
        Queue<ExpressionToken> output = [];
        Stack<ExpressionToken> waiting = [];
        foreach (var token in Tokenize(formula))
        {
            switch (token.TokenType)
            {
                case ExpressionTokenType.Variable or ExpressionTokenType.Numeral:
                    output.Enqueue(token);
                    break;
                case ExpressionTokenType.Operator:
                    // Operators that go first leave the stack before this one enters. In 8-3-2 the
                    // second minus releases the first, giving 8 3 - 2 -, or 3; in 2^3^2 the first
                    // power waits, giving 2 3 2 ^ ^, or 512.
                    ReleaseOperators(token.Operator);
                    waiting.Push(token);
                    break;
                case ExpressionTokenType.OpenParentheses:
                    waiting.Push(token);
                    break;
                case ExpressionTokenType.CloseParentheses:
                    ReleaseOperators();
                    // The release stopped at the matching opening parenthesis, which is dropped
                    // here; an empty stack means there was none.
                    if (!waiting.TryPop(out _)) throw new FormatException(MISMATCH);
                    break;
            }
        }

        ReleaseOperators();
        // With the operators released, only an unclosed opening parenthesis can be left.
        return waiting.Count == 0 ? output : throw new FormatException(MISMATCH);

        // Stops at an opening parenthesis, or at an operator that has to wait for the next one.
        void ReleaseOperators(ExpressionOperator? next = null)
        {
            while (waiting.TryPeek(out var top) && top.Operator is { } earlier && (next?.YieldsTo(earlier) ?? true)) output.Enqueue(waiting.Pop());
        }
    }
}
