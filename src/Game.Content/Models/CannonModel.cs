namespace quillfen.JAQ.Content;

/// <summary>The look of a cannon skin.</summary>
/// <param name="Cannon">Centred in a cell 0.6 wide and 1 high. It points to -z, because the squad turns its cannons round.</param>
/// <param name="Muzzle">Where shots leave <paramref name="Cannon"/>.</param>
/// <param name="Support">The chassis, standing on y = 0 and heading +z, without the links of its chains.</param>
public sealed record CannonModel(int Id, string Name, Mesh Cannon, Vector3 Muzzle, Mesh Support);
