/*
 * Each call changes the entity it is given and returns that same one, so calls chain without
 * making copies. The work goes through the setters and Add methods of Entity and its Transform. A
 * tree is therefore normally put together first and then handed to Scene.Add, which settles it as
 * a whole.
 */
namespace Engine;

/// <summary>Settings that chain, for writing scenes and templates as expressions. Poses are local.</summary>
public static class EntityAuthoring
{
    extension(Entity entity)
    {
        public Entity At(float x, float y, float z) => entity.At(new Vector3(x, y, z));

        public Entity At(Vector3 position)
        {
            entity.Transform.LocalPosition = position;
            return entity;
        }

        public Entity Rotated(float x, float y, float z)
        {
            entity.Transform.LocalRotation = Quaternion.Euler(x, y, z);
            return entity;
        }

        public Entity Scaled(float scale) => entity.Scaled(scale, scale, scale);

        public Entity Scaled(float x, float y, float z)
        {
            entity.Transform.LocalScale = new(x, y, z);
            return entity;
        }

        public Entity Named(string name)
        {
            entity.Name = name;
            return entity;
        }

        public Entity Tagged(string tag)
        {
            entity.Tag = tag;
            return entity;
        }

        /// <summary>Puts this entity on a layer; its children keep theirs.</summary>
        public Entity OnLayer(int layer)
        {
            entity.Layer = layer;
            return entity;
        }

        public Entity Inactive()
        {
            // Outside the scene this just stores the switch, which UpdateFlags reads when the tree
            // comes to life.
            entity.Active = false;
            return entity;
        }

        public Entity With(params ReadOnlySpan<Component> components)
        {
            // Order matters on a live entity: each component's creation step runs before the next
            // is added.
            foreach (var component in components) entity.Add(component);
            return entity;
        }

        public Entity With(params IEnumerable<Entity> children)
        {
            entity.Add(children);
            return entity;
        }
    }
}
