using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Tessel.SerializableDictionaries.V1;

/// <summary>
/// A dictionary that is stored as two parallel arrays. Derive a closed class from it, and make instances with <see cref="New{T}"/>:
/// a plainly constructed one cannot be used until it has been loaded.
/// </summary>
public abstract class SerializableDictionary<K, V> : IDictionary<K, V>, IStorageSteps where K : notnull
{
    [Stored] private K[] keys = [];
    [Stored] private V[] values = [];
    private Dictionary<K, V>? dictionary;

    public Dictionary<K, V> AsDictionary => dictionary ?? throw new InvalidOperationException($"This {GetType().Name} was not made with New.");
    public ICollection<K> Keys => AsDictionary.Keys;
    public ICollection<V> Values => AsDictionary.Values;
    public int Count => AsDictionary.Count;
    public bool IsReadOnly => false;

    public V this[K key] { get => AsDictionary[key]; set => AsDictionary[key] = value; }

    public static T New<T>() where T : SerializableDictionary<K, V>, new() => new() { dictionary = [] };

    public virtual void OnBeforeSerialize()
    {
        if (dictionary is not null)
        {
            (keys, values) = ([.. dictionary.Keys], [.. dictionary.Values]);
            return;
        }

        Debug.LogError("Null dictionary, creating new one to avoid errors");
        dictionary = [];
    }

    /// <summary>Builds the dictionary from the arrays. A key that was stored twice keeps its last value.</summary>
    public virtual void OnAfterDeserialize()
    {
        dictionary = new(keys.Length);
        for (var i = 0; i < keys.Length; i++) dictionary[keys[i]] = values[i];
        (keys, values) = ([], []);
    }

    public void Add(K key, V value) => AsDictionary.Add(key, value);

    public void Add(KeyValuePair<K, V> pair) => Add(pair.Key, pair.Value);

    public void Clear() => AsDictionary.Clear();

    /// <summary>Whether the pair's key is present; its value is not compared.</summary>
    public bool Contains(KeyValuePair<K, V> pair) => ContainsKey(pair.Key);

    public bool ContainsKey(K key) => AsDictionary.ContainsKey(key);

    public bool TryGetValue(K key, [MaybeNullWhen(false)] out V value) => AsDictionary.TryGetValue(key, out value);

    public bool Remove(K key) => AsDictionary.Remove(key);

    /// <summary>Removes the pair's key; its value is not compared.</summary>
    public bool Remove(KeyValuePair<K, V> pair) => Remove(pair.Key);

    public void CopyTo(KeyValuePair<K, V>[] array, int index) => ((ICollection<KeyValuePair<K, V>>)AsDictionary).CopyTo(array, index);

    public IEnumerator<KeyValuePair<K, V>> GetEnumerator() => AsDictionary.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
