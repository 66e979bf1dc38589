namespace Tessel.Math;

/// <summary>What an operator makes of its left and right operand.</summary>
public delegate float Operation(float a, float b);
