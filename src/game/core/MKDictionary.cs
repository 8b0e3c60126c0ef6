/*
 * Nests one inner dictionary under each first key, so inherited members such as Count and
 * enumeration deal in first keys, not in pairs.
 */
namespace Milvet;

/// <summary>A dictionary with two keys.</summary>
public sealed class MKDictionary<K1, K2, V> : Dictionary<K1, Dictionary<K2, V>> where K1 : notnull where K2 : notnull
{
    public new IEnumerable<V> Values => base.Values.SelectMany(inner => inner.Values);

    public V this[K1 key1, K2 key2]
    {
        get => ContainsKey(key1, key2) ? this[key1][key2] : throw new ArgumentOutOfRangeException(nameof(key2), $"No entry ({key1}, {key2}).");
        set
        {
            // Leaves an inner dictionary that is already there untouched; without this, the next
            // line would throw for a new key1.
            TryAdd(key1, []);
            this[key1][key2] = value;
        }
    }

    /// <summary>Overwrites a pair that is already there.</summary>
    public void Add(K1 key1, K2 key2, V value) => this[key1, key2] = value;

    public bool ContainsKey(K1 key1, K2 key2) => TryGetValue(key1, out var inner) && inner.ContainsKey(key2);
}
