namespace Engine;

/// <summary>A weighted sum, which is all the arithmetic that a tween needs of its value.</summary>
internal delegate T Blend<T>(T a, float weightOfA, T b, float weightOfB);
