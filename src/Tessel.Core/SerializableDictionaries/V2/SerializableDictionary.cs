using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Tessel.SerializableDictionaries.V2;

/// <summary>A dictionary that is stored as a list of pairs in the order of their insertion, and can be the type of a field as it is.</summary>
public class SerializableDictionary<TKey, TValue> : IDictionary<TKey, TValue>, IStorageSteps where TKey : notnull
{
    [Stored] private readonly List<KeyValuePair> list = [];
    private readonly Dictionary<TKey, int> indexByKey = [];
    private readonly Dictionary<TKey, TValue> dict = [];
    [Stored] private bool keyCollision;

    public ICollection<TKey> Keys => dict.Keys;
    public ICollection<TValue> Values => dict.Values;
    public int Count => dict.Count;

    /// <summary>A flag for the owner; no operation consults it.</summary>
    public bool IsReadOnly { get; set; }

    /// <summary>Whether the last load met a key twice, in which case the first value is the one in use.</summary>
    public bool HasKeyCollision => keyCollision;

    public TValue this[TKey key]
    {
        get => dict[key];
        set
        {
            if (indexByKey.TryGetValue(key, out var index)) (dict[key], list[index]) = (value, new(key, value));
            else Add(key, value);
        }
    }

    // The list is always current.
    public void OnBeforeSerialize() { }

    public void OnAfterDeserialize()
    {
        dict.Clear();
        foreach (var pair in list) dict.TryAdd(pair.Key, pair.Value);
        keyCollision = dict.Count < list.Count;
        Reindex();
    }

    public void Add(TKey key, TValue value)
    {
        dict.Add(key, value);
        indexByKey[key] = list.Count;
        list.Add(new(key, value));
    }

    public void Add(KeyValuePair<TKey, TValue> pair) => Add(pair.Key, pair.Value);

    public bool ContainsKey(TKey key) => dict.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => dict.TryGetValue(key, out value);

    public bool Contains(KeyValuePair<TKey, TValue> pair) =>
        dict.TryGetValue(pair.Key, out var value) && EqualityComparer<TValue>.Default.Equals(value, pair.Value);

    public bool Remove(TKey key)
    {
        if (!dict.Remove(key)) return false;

        // Duplicates go too, or the key would be back after the next load.
        list.RemoveAll(pair => dict.Comparer.Equals(pair.Key, key));
        Reindex();
        return true;
    }

    public bool Remove(KeyValuePair<TKey, TValue> pair) => Contains(pair) && Remove(pair.Key);

    public void Clear()
    {
        dict.Clear();
        list.Clear();
        indexByKey.Clear();
    }

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex)
    {
        if (array is null) throw new ArgumentException("The array cannot be null.");
        if (arrayIndex < 0) throw new ArgumentOutOfRangeException(nameof(arrayIndex), "The starting array index cannot be negative.");
        if (array.Length - arrayIndex < Count) throw new ArgumentException("The destination array has fewer elements than the collection.");

        foreach (var pair in dict) array[arrayIndex++] = pair;
    }

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => dict.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void Reindex()
    {
        indexByKey.Clear();
        for (var i = 0; i < list.Count; i++) indexByKey.TryAdd(list[i].Key, i);
    }

    /// <summary>An entry of the stored list.</summary>
    public struct KeyValuePair(TKey key, TValue value)
    {
        public TKey Key = key;
        public TValue Value = value;
    }
}
