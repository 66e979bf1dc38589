namespace Tessel.SeededRandom;

/// <summary>Ways to vary a level brick. In each array of flags, element 0 is a main switch and elements 1 to 3 select x, y and z.</summary>
public static class Variations
{
    /// <summary>Has entities swap positions and angles, in one shuffle for both. With both switched off it draws nothing.</summary>
    public static void TradePlaces(List<Entity> entities, LehmerRandom generator, Space space, bool[] usePositions, bool[] useRotations)
    {
        if (!usePositions[0] && !useRotations[0]) return;

        var shuffled = entities.ConvertAll(entity => entity.Transform);
        shuffled.Shuffle(generator);
        if (space == Space.Self)
        {
            Trade(usePositions, transform => transform.LocalPosition, (transform, value) => transform.LocalPosition = value);
            Trade(useRotations, transform => transform.LocalEulerAngles, (transform, value) => transform.LocalEulerAngles = value);
        }
        else
        {
            Trade(usePositions, transform => transform.Position, (transform, value) => transform.Position = value);
            Trade(useRotations, transform => transform.EulerAngles, (transform, value) => transform.EulerAngles = value);
        }

        void Trade(bool[] use, Converter<Transform, Vector3> read, Action<Transform, Vector3> write)
        {
            if (!use[0]) return;

            foreach (var (entity, value) in entities.Zip(shuffled.ConvertAll(read)))
            {
                write(entity.Transform, Choose(use, value, read(entity.Transform)));
            }
        }
    }

    /// <summary>Draws one entity and switches it on or off, and all the others the other way.</summary>
    public static void SingleOut(List<Entity> entities, LehmerRandom generator, bool active)
    {
        entities.ForEach(entity => entity.Active = !active);
        entities[generator.Range(0, entities.Count)].Active = active;
    }

    /// <summary>Negates the local scale on the selected axes, whatever the main switch says.</summary>
    public static void Mirror(Transform transform, bool[] axes) => transform.LocalScale = Choose(axes, -transform.LocalScale, transform.LocalScale);

    /// <summary>Negates the local scale on every axis whose world scale is negative.</summary>
    public static void Unmirror(Transform transform) => transform.LocalScale *= Vector3.CopySign(Vector3.One, transform.WorldScale);

    /// <summary>Lets what lies below a mirrored transform change sides without being mirrored itself.</summary>
    public static void UnmirrorChildren(Transform parent, bool includeInactive)
    {
        foreach (var child in parent.Children)
        {
            if (!includeInactive && !child.Entity.Active) continue;

            Unmirror(child);
            UnmirrorChildren(child, includeInactive);
        }
    }

    private static Vector3 Choose(bool[] axes, Vector3 chosen, Vector3 otherwise) =>
        new(axes[1] ? chosen.X : otherwise.X, axes[2] ? chosen.Y : otherwise.Y, axes[3] ? chosen.Z : otherwise.Z);
}
