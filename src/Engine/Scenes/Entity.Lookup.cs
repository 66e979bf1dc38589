using System.Runtime.CompilerServices;

namespace Engine;

// Finding components, by class or by interface. Searches of a tree go depth first, an entity before its children.
public sealed partial class Entity
{
    /// <summary>The first component of a kind, which the caller knows to be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        // Shared generic code tests a component against a kind by a slow lookup, but a sealed class only has to be matched exactly.
        if (Kind<T>.IsSealedClass)
        {
            var type = typeof(T);
            foreach (var component in m_Components)
            {
                if (component.GetType() == type) return Unsafe.As<T>(component);
            }

            return null;
        }

        foreach (var component in m_Components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Find<T>() ?? Add(new T());

    public List<T> FindAll<T>() where T : class => [.. m_Components.OfType<T>()];

    /// <summary>The nearest component of a kind on this entity or above it.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first component of a kind on this entity or below it.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own) return own;

        foreach (var child in Transform.Children)
        {
            if ((includeInactive || child.Entity.Active) && child.Entity.FindInChildren<T>(includeInactive) is { } found) return found;
        }

        return null;
    }

    /// <summary>The component of a kind on the entity of a name, here or below and active or not, which the caller knows to be there.</summary>
    public T GetNamed<T>(string name) where T : Component =>
        FindAllInChildren<T>(includeInactive: true).Find(component => component.Entity.Name == name)
        ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name} named {name}.");

    /// <summary>Every component of a kind on this entity and below it.</summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>The form of <see cref="FindAllInChildren"/> that appends to the caller's list.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in m_Components)
        {
            if (component is T match) found.Add(match);
        }

        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.Entity.Active) child.Entity.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>Sends a message to each receiver on this entity and on the active ones below it. One that fails does not stop the rest.</summary>
    public void Broadcast<T>(Action<T> message) where T : class
    {
        if (!IsActiveInScene) return;

        using var receivers = Scratch<T>.Rent();
        CollectInChildren(receivers.Items);
        Deliver(receivers.Items, static (receiver, send) => send(receiver), message);
    }

    /// <summary>Sends a message to each receiver on this entity alone. One that fails does not stop the rest.</summary>
    public void Send<T, TArgument>(Action<T, TArgument> message, TArgument argument) where T : class
    {
        using var receivers = Scratch<T>.Rent();
        foreach (var component in m_Components)
        {
            if (component is T receiver) receivers.Items.Add(receiver);
        }

        Deliver(receivers.Items, message, argument);
    }

    private static void Deliver<T, TArgument>(List<T> receivers, Action<T, TArgument> message, TArgument argument) where T : class
    {
        foreach (var receiver in receivers)
        {
            if (receiver is Component { IsDestroyed: true }) continue;

            try
            {
                message(receiver, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, receiver);
            }
        }
    }
}
