namespace Engine;

/// <summary>A place where two solids touch, in the world. The normal points away from the other collider.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal);
