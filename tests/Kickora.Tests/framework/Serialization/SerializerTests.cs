/*
 * Checks the four formats of SerializeManager by round trip, by their raw bytes and by the
 * exceptions that mismatched input raises. One fixed Sample feeds the tests, and each test opens a
 * FrameworkWorld first because the manager's Instance comes from that world's services.
 */
using System.Security.Cryptography;
using System.Text;
using Kelmo;
using Kelmo.Serialization;
using MessagePack;

namespace Kickora.Tests.Framework.Serialization;

public class SerializerTests
{
    [MessagePackObject]
    public sealed record Sample
    {
        [Key(0)]
        public int Id { get; init; }

        [Key(1)]
        public string Name { get; init; } = string.Empty;

        [Key(2)]
        public List<long> Times { get; init; } = [];

        /// <summary>
        /// The equality a record generates compares the lists by reference, so a deserialized copy
        /// would never equal its source; SequenceEqual compares the elements.
        /// </summary>
        public bool Same(Sample other) => Id == other.Id && Name == other.Name && Times.SequenceEqual(other.Times);
    }

    private static readonly Sample Value = new() { Id = 7, Name = "车手 Kim", Times = [1, 1709641815] };

    [Theory]
    [InlineData(SerializeType.Json)]
    [InlineData(SerializeType.EncyptJson)]
    [InlineData(SerializeType.MessagePack)]
    [InlineData(SerializeType.EncryptMessagePack)]
    public void Every_kind_round_trips(SerializeType type)
    {
        using var world = new FrameworkWorld();
        var manager = SerializeManager.Instance!;

        var back = manager.Deserialize<Sample>(manager.Serialize(Value, type), type);

        Assert.True(Value.Same(back));
    }

    [Fact]
    public void Json_is_compact_utf8_text_and_the_enciphered_kinds_are_des_of_the_plain_ones()
    {
        using var world = new FrameworkWorld();
        var manager = SerializeManager.Instance!;
        var json = manager.Serialize(Value, SerializeType.Json);
        var text = Encoding.UTF8.GetString(json);

        Assert.DoesNotContain('\n', text);
        Assert.StartsWith("{\"Id\":7,", text);
        // Comparing two separate encryptions holds only while equal input and key give equal
        // bytes; a random IV would break it.
        Assert.Equal(DesEncryptor.Encrypt(json, DesEncryptor.DEFAULT_KEY), manager.Serialize(Value, SerializeType.EncyptJson));
        Assert.Equal(DesEncryptor.Encrypt(manager.Serialize(Value, SerializeType.MessagePack), DesEncryptor.DEFAULT_KEY),
            manager.Serialize(Value, SerializeType.EncryptMessagePack));
        // MessagePack writes a short array as 0x90 plus its length, so 0x93 is an array of the
        // three keyed members.
        Assert.Equal(0x93, manager.Serialize(Value, SerializeType.MessagePack)[0]);
    }

    [Fact]
    public void Ciphertext_read_as_plain_json_and_an_unknown_kind_raise()
    {
        using var world = new FrameworkWorld();
        var manager = SerializeManager.Instance!;
        var cipher = manager.Serialize(Value, SerializeType.EncyptJson);

        Assert.ThrowsAny<Exception>(() => manager.Deserialize<Sample>(cipher, SerializeType.Json));
        // Two bytes are no whole 8-byte DES block, so deciphering raises before any JSON is
        // parsed.
        Assert.ThrowsAny<CryptographicException>(() => manager.Deserialize<Sample>(Encoding.UTF8.GetBytes("{}"), SerializeType.EncyptJson));
        // C# lets any number be cast to an enum, so the manager itself has to refuse a kind it
        // does not know.
        Assert.Throws<ArgumentOutOfRangeException>(() => manager.Serialize(Value, (SerializeType)4));
    }
}
