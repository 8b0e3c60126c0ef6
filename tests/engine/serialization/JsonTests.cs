/*
 * Pins down the exact text of the two serializers and how they fail on bad input; Letter and its
 * base class Header supply the public fields both work on.
 */
using System.Text.Json;

namespace Milvet.Engine.Tests.Serialization;

public sealed class JsonTests
{
    [Fact]
    public void The_general_serializer_keeps_declared_order_and_writes_text_plainly()
    {
        var letter = new Letter { id = 7, day = DayOfWeek.Friday, text = "\"팽이\"", sent = new(2024, 5, 6, 7, 8, 9, 250, DateTimeKind.Utc) };

        // The inherited id comes first, the enum is written as its number, and .250 seconds lose
        // the trailing zero.
        Assert.Equal("""{"id":7,"text":"\"팽이\"","day":5,"tags":null,"sent":"2024-05-06T07:08:09.25Z"}""", Json.Write(letter));
    }

    [Fact]
    public void The_simple_serializer_knows_no_unset_text_or_list()
    {
        Assert.Equal("""{"id":0,"text":"","day":0,"tags":[],"sent":"0001-01-01T00:00:00"}""", SimpleJson.Write(new Letter()));
        Assert.True(SimpleJson.Read<Letter>("""{"id":3,"tags":null,"unknown":1}""") is { id: 3, text: "", tags: [] });
    }

    [Fact]
    public void Bad_text_of_any_kind_is_a_JsonException()
    {
        string[] texts = ["", "{", "[]", """{"id":"x"}""", """{"id":1e40}""", """{"text":"\ud800"}""", "{\"text\":\"\ud800\"}", new('[', 5000)];

        Assert.All(texts, text => Assert.ThrowsAny<JsonException>(() => Json.Read<Letter>(text)));
        Assert.All([.. texts, "null"], text => Assert.ThrowsAny<JsonException>(() => SimpleJson.Read<Letter>(text)));
    }

    public class Header
    {
        public int id;
    }

    public sealed class Letter : Header
    {
        public string? text;
        public DayOfWeek day;
        public List<string>? tags;
        public DateTime sent;
    }
}
