/*
 * Checks two serializable dictionaries by reading them from JSON, changing them and writing them
 * again. V1 stores parallel arrays of keys and values, V2 a list of pairs with a collision flag.
 * They differ in which value a repeated key keeps, so the rules of one must not be carried over to
 * the other.
 */
using Tessel.SerializableDictionaries.V1;
using Listed = Tessel.SerializableDictionaries.V2.SerializableDictionary<int, string>;

namespace Tessel.Core.Tests.SerializableDictionaries;

public class SerializableDictionaryTests : EngineTest
{
    [Fact]
    public void In_parallel_arrays_a_repeated_key_keeps_its_last_value()
    {
        var table = Json.Read<StringIntDictionary>("""{"keys":["a","b","a"],"values":[1,2,3]}""");

        Assert.Equal([new("a", 3), new KeyValuePair<string, int>("b", 2)], table.ToList());
        // Only the key is compared here: b is removed although its value is 2 and not -1. The V2
        // table refuses such a pair.
        Assert.True(table.Remove(new KeyValuePair<string, int>("b", -1)));
        table["c"] = 4;
        Assert.Equal("""{"keys":["a","c"],"values":[3,4]}""", Json.Write(table));
    }

    [Fact]
    public void A_plainly_constructed_table_is_usable_only_after_it_has_been_stored()
    {
        var table = new StringBoolDictionary();
        Assert.Throws<InvalidOperationException>(() => table.Count);

        // Writing creates the missing inner dictionary and logs an error about it; New gives a
        // table that is usable at once.
        Json.Write(table);

        ExpectError("Null dictionary, creating new one to avoid errors");
        Assert.Empty(table);
        Assert.Empty(StringBoolDictionary.New<StringBoolDictionary>());
    }

    [Fact]
    public void In_a_list_of_pairs_a_repeated_key_keeps_its_first_value_and_is_removed_for_good()
    {
        var table = Json.Read<Listed>("""{"list":[{"Key":1,"Value":"a"},{"Key":2,"Value":"b"},{"Key":1,"Value":"c"}]}""");
        Assert.Equal((true, 2, "a"), (table.HasKeyCollision, table.Count, table[1]));

        table.Remove(1);

        // Both pairs with key 1 must leave the list, or the hidden "c" would come back with this
        // read.
        Assert.Equal([2], Json.Read<Listed>(Json.Write(table)).Keys);
    }

    [Fact]
    public void The_list_of_pairs_follows_every_change()
    {
        var table = new Listed { [5] = "x", [7] = "y", [9] = "z" };

        table.Remove(7);
        table[9] = "new";

        Assert.False(table.Remove(new KeyValuePair<int, string>(5, "other")));
        Assert.Throws<ArgumentException>(() => table.Add(5, "again"));
        // Two pairs do not fit into the single slot left after index 1.
        Assert.Throws<ArgumentException>(() => table.CopyTo(new KeyValuePair<int, string>[2], 1));
        Assert.Equal("""{"list":[{"Key":5,"Value":"x"},{"Key":9,"Value":"new"}],"keyCollision":false}""", Json.Write(table));
    }
}
