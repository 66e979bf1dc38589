namespace Tessel.Theme;

/// <summary>Hands out the pieces of a tree while it is being written, for the components that refer to them.</summary>
public static class UiParts
{
    extension(Entity entity)
    {
        /// <summary>Gives the first component of a type on or below the entity.</summary>
        public Entity Part<T>(out T part) where T : Component
        {
            part = entity.FindInChildren<T>(includeInactive: true) ?? throw new InvalidOperationException($"{entity} holds no {typeof(T).Name}.");
            return entity;
        }

        public Entity As(out Entity self) => self = entity;
    }
}
