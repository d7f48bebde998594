/*
 * Checks the ciphers, digests, hex conversion and gzip helpers against results obtained elsewhere:
 * openssl output, published vectors and the DES class of the system library. DES appears in three
 * layers: DesCipher works on bytes with a key and a start vector, DesEncryptor takes a text key,
 * and Des gives the result as hex text. The tests compare exact bytes as well as round trips,
 * because a cipher that is wrong in the same way in both directions would still read its own
 * output. One test changes the key in KelmoSettings, which is static state, and must reset it
 * afterwards.
 */
using System.Security.Cryptography;
using System.Text;
using Kelmo;

namespace Kickora.Tests.Framework;

public class CodecsTests
{
    /// <summary>
    /// Eight ASCII characters give exactly the eight UTF-8 bytes that a DES key needs. The same
    /// bytes serve as the start vector, as the openssl command below passes them for both.
    /// </summary>
    private const string Key = "Kel8mo42";

    // Ciphertexts made with: printf '%s' TEXT | openssl enc -des-cbc -provider legacy -provider default -K 4b656c386d6f3432 -iv 4b656c386d6f3432
    [Theory]
    [InlineData("", "882fc7681efe9acd")]
    [InlineData("12345678", "a4a10782c4f6e96d462b301667637297")]
    [InlineData("Hello, Kickora!", "b925a8f85d2bc6e133c5fadc6dda8664")]
    [InlineData("id,name\n1,车手", "cf8bba8f3c306f98b6549fcee7aa40859709432905b71a83")]
    public void Des_matches_openssl_and_deciphers_back(string text, string opensslHex)
    {
        // The last case has 16 UTF-8 bytes, ten for the ASCII part and three for each of the two
        // Chinese characters, so padding takes it to 24 bytes or 48 hex digits. Another text
        // encoding would give different bytes.
        var cipher = DesEncryptor.Encrypt(text, Key);

        Assert.Equal(opensslHex, CodecUtils.Hex(cipher));
        Assert.Equal(text, DesEncryptor.DecryptToString(cipher, Key));
        Assert.Equal(Encoding.UTF8.GetBytes(text), DesEncryptor.Decrypt(CodecUtils.UnHex(opensslHex), Key));
    }

    /// <summary>
    /// Padding adds between 1 and 8 bytes, so the length is (n / 8 + 1) * 8 with whole-number
    /// division: 7 gives 8, while 8 gives 16 because a full block of padding is added.
    /// </summary>
    [Theory]
    [InlineData(0, 8)]
    [InlineData(7, 8)]
    [InlineData(8, 16)]
    [InlineData(9, 16)]
    public void Des_pads_to_whole_blocks_with_a_full_block_for_whole_input(int length, int expected) =>
        Assert.Equal(expected, DesEncryptor.Encrypt(new byte[length], Key).Length);

    /// <summary>
    /// The length is counted in bytes and not in characters: the third key has only three
    /// characters but takes nine bytes in UTF-8.
    /// </summary>
    [Theory]
    [InlineData("short")]
    [InlineData("ninechars")]
    [InlineData("车手车")]
    public void A_key_that_is_not_eight_utf8_bytes_raises(string key) =>
        Assert.Throws<ArgumentException>(() => DesEncryptor.Encrypt("x", key));

    [Fact]
    public void Ciphertext_that_is_not_whole_blocks_or_has_bad_padding_raises()
    {
        // Seven bytes are less than one block of eight, so the length alone rules this input out.
        Assert.ThrowsAny<CryptographicException>(() => DesEncryptor.Decrypt(new byte[7], Key));
        var cipher = DesEncryptor.Encrypt("some text", Key);
        // A wrong key still yields bytes, and the failure shows only when the end of the text is
        // not valid padding. Both keys and the text are fixed, so the outcome is the same on every
        // run.
        Assert.ThrowsAny<CryptographicException>(() => DesEncryptor.Decrypt(cipher, "Other123"));
    }

    [Fact]
    public void The_weak_key_check_agrees_with_the_system_library_whatever_the_parity_bits()
    {
        // The first four values are the weak DES keys and the other twelve are the semi-weak ones,
        // which come in pairs.
        ulong[] known =
        [
            0x0101010101010101, 0xFEFEFEFEFEFEFEFE, 0x1F1F1F1F0E0E0E0E, 0xE0E0E0E0F1F1F1F1,
            0x01FE01FE01FE01FE, 0xFE01FE01FE01FE01, 0x1FE01FE00EF10EF1, 0xE01FE01FF10EF10E,
            0x01E001E001F101F1, 0xE001E001F101F101, 0x1FFE1FFE0EFE0EFE, 0xFE1FFE1FFE0EFE0E,
            0x011F011F010E010E, 0x1F011F010E010E01, 0xE0FEE0FEF1FEF1FE, 0xFEE0FEE0FEF1FEF1,
        ];
        var random = new Random(5);
        // The mask keeps the lowest bit of each byte, which DES uses for parity and not as key
        // material. Flipping those bits at random must not change the verdict, and eight variants
        // of each of the 16 keys give 128 cases.
        var keys = known.SelectMany(k => Enumerable.Range(0, 8).Select(_ => k ^ ((ulong)random.NextInt64() & 0x0101010101010101)))
            .Concat(Enumerable.Range(0, 200).Select(_ => (ulong)random.NextInt64()))
            .Concat(known.Select(static k => k ^ 0x0200000000000000));

        foreach (var value in keys)
        {
            var key = new byte[8];
            // Big-endian order makes the first two hex digits of the constant key[0], so the array
            // reads as the values are written above.
            System.Buffers.Binary.BinaryPrimitives.WriteUInt64BigEndian(key, value);
            var expected = DES.IsWeakKey(key) || DES.IsSemiWeakKey(key);
            // The key is passed as the failure message, since a plain true or false would not tell
            // which of the many keys disagreed.
            Assert.True(expected == DesCipher.IsWeak(key), value.ToString("X16", System.Globalization.CultureInfo.InvariantCulture));
            if (expected)
            {
                Assert.Throws<CryptographicException>(() => new DesCipher(key));
            }
        }
    }

    // The cipher is computed in the game: it must give the system library's bytes for any key and
    // text, and fail where the library fails.
    [Fact]
    public void Des_gives_the_system_cipher_bytes_for_random_keys_and_lengths()
    {
        // The fixed seed repeats the same keys, lengths and damage on every run, so a failure can
        // be reproduced.
        var random = new Random(17);
        for (var run = 0; run < 200; run++)
        {
            var key = new byte[8];
            random.NextBytes(key);
            // Both ciphers refuse these keys with an exception, so there would be no bytes to
            // compare.
            if (DES.IsWeakKey(key) || DES.IsSemiWeakKey(key))
            {
                continue;
            }

            // Lengths run from 0 to 69, which takes in the empty text, whole multiples of eight
            // and partial blocks.
            var text = new byte[random.Next(0, 70)];
            random.NextBytes(text);
            using var system = DES.Create();
            system.Key = key;
            var expected = system.EncryptCbc(text, key, PaddingMode.PKCS7);
            var cipher = new DesCipher(key);
            Assert.Equal(expected, cipher.EncryptCbc(text, key));
            Assert.Equal(text, cipher.DecryptCbc(expected, key));

            // A damaged last block fails where the library's check fails, and deciphers the same where it passes.
            var damaged = (byte[])expected.Clone();
            // The mask lies between 1 and 255 and is never 0, so the byte is certain to change.
            // That garbles the last deciphered block, which usually breaks the padding but may by
            // chance leave it valid, for example when the final byte comes out as 1.
            damaged[^1] ^= (byte)random.Next(1, 256);
            // Null stands for a refusal by the library. An empty array is a successful result and
            // must stay distinct from it.
            byte[]? systemPlain = null;
            try
            {
                systemPlain = system.DecryptCbc(damaged, key, PaddingMode.PKCS7);
            }
            catch (CryptographicException)
            {
            }

            if (systemPlain is null)
            {
                Assert.ThrowsAny<CryptographicException>(() => cipher.DecryptCbc(damaged, key));
            }
            else
            {
                Assert.Equal(systemPlain, cipher.DecryptCbc(damaged, key));
            }
        }
    }

    [Fact]
    public void Des_refuses_what_the_system_cipher_refuses()
    {
        var key = Encoding.UTF8.GetBytes(Key);
        var cipher = new DesCipher(key);
        // Even an empty text enciphers to one block, so zero bytes are not a valid ciphertext. The
        // 12 bytes on the next line are one and a half blocks.
        Assert.ThrowsAny<CryptographicException>(() => cipher.DecryptCbc([], key));
        Assert.ThrowsAny<CryptographicException>(() => cipher.DecryptCbc(new byte[12], key));
        // Known weak and semi-weak keys are refused as the library refuses them.
        Assert.ThrowsAny<CryptographicException>(() => new DesCipher([1, 1, 1, 1, 1, 1, 1, 1]));
        Assert.ThrowsAny<CryptographicException>(() => new DesCipher([0x01, 0xFE, 0x01, 0xFE, 0x01, 0xFE, 0x01, 0xFE]));
        using var system = DES.Create();
        Assert.ThrowsAny<CryptographicException>(() => system.Key = [1, 1, 1, 1, 1, 1, 1, 1]);
    }

    [Fact]
    public void The_default_key_is_the_setting_and_follows_it()
    {
        try
        {
            Assert.Equal(KelmoSettings.DesKey, DesEncryptor.DEFAULT_KEY);
            // DEFAULT_KEY has to read the setting at each use. Once the setting is changed,
            // enciphering the empty text gives the same hex as the openssl case above, which a
            // value captured at startup would not.
            KelmoSettings.DesKey = Key;
            Assert.Equal("882fc7681efe9acd", CodecUtils.Hex(DesEncryptor.Encrypt("", DesEncryptor.DEFAULT_KEY)));
            // The setter checks the key itself, so a ten-character key is refused when it is set
            // and not at the first encryption.
            Assert.Throws<ArgumentException>(() => KelmoSettings.DesKey = "toolongkey");
        }
        finally
        {
            // The setting is shared by the whole process, so leaving the changed key in place
            // would alter what later tests encipher.
            KelmoSettings.Reset();
        }
    }

    [Fact]
    public void Older_des_text_form_is_upper_case_hex_and_reads_either_case()
    {
        var hex = Des.Encrypt("Hello, Kickora!", Key);

        Assert.Equal("B925A8F85D2BC6E133C5FADC6DDA8664", hex);
        Assert.Equal("Hello, Kickora!", Des.Decrypt(hex, Key));
        Assert.Equal("Hello, Kickora!", Des.Decrypt(hex.ToLowerInvariant(), Key));
        // The instance method takes bytes and returns the raw ciphertext, unlike the static one,
        // which returns hex text.
        Assert.Equal(DesEncryptor.Encrypt("ab", Key), new Des().Encrypt(Encoding.UTF8.GetBytes("ab"), Key));
    }

    // RFC 1321, appendix A.5.
    [Theory]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("a", "0cc175b9c0f1b6a831c399e269772661")]
    [InlineData("abc", "900150983cd24fb0d6963f7d28e17f72")]
    [InlineData("message digest", "f96b697d7cb7938d525a2f31aaf161d0")]
    [InlineData("abcdefghijklmnopqrstuvwxyz", "c3fcd3d76192e4007dfb496cca67e13b")]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789", "d16d604df7ca152656fd5eb070dd5976")]
    [InlineData("12345678901234567890123456789012345678901234567890123456789012345678901234567890", "57edf4a22be3c955ac49da2e2107b67a")]
    public void Md5_matches_the_reference_suite(string text, string digest) =>
        Assert.Equal(digest, CodecUtils.Hex(CodecUtils.Md5(Encoding.ASCII.GetBytes(text))));

    /// <summary>
    /// Fixed vectors also pin the argument order of HmacSha256, where the key comes first as text
    /// and the message follows as bytes; swapping the two would give another digest.
    /// </summary>
    [Fact]
    public void Sha_and_hmac_match_published_vectors()
    {
        var abc = Encoding.ASCII.GetBytes("abc");
        Assert.Equal("a9993e364706816aba3e25717850c26c9cd0d89d", CodecUtils.Hex(CodecUtils.SHA_1(abc)));
        Assert.Equal("ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad", CodecUtils.Hex(CodecUtils.SHA_256(abc)));
        // RFC 4231, test case 2.
        Assert.Equal("5bdcc146bf60754e6a042426089575c75a003f089d2739839dec58b964ec3843",
            CodecUtils.Hex(CodecUtils.HmacSha256("Jefe", Encoding.ASCII.GetBytes("what do ya want for nothing?"))));
    }

    /// <summary>
    /// "0aff1" has five digits: two pairs give 0A and FF, and the last digit has no partner and is
    /// dropped without an error.
    /// </summary>
    [Theory]
    [InlineData("0aff", new byte[] { 0x0A, 0xFF })]
    [InlineData("0AfF", new byte[] { 0x0A, 0xFF })]
    [InlineData("0aff1", new byte[] { 0x0A, 0xFF })]
    [InlineData("", new byte[0])]
    public void UnHex_reads_pairs_and_ignores_a_trailing_digit(string hex, byte[] bytes) =>
        Assert.Equal(bytes, CodecUtils.UnHex(hex));

    [Fact]
    public void Hex_is_lower_case_and_unhex_rejects_non_digits()
    {
        Assert.Equal("0aff", CodecUtils.Hex([0x0A, 0xFF]));
        // "g" is outside the hex digits, so it raises an error, unlike a surplus digit at the end.
        Assert.Throws<FormatException>(() => CodecUtils.UnHex("0g"));
    }

    [Fact]
    public void Gzip_round_trips_and_corrupt_data_raises()
    {
        // 500 copies of a 15-byte line make 7500 bytes, repetitive enough that the packed form
        // must be shorter in spite of the gzip header and trailer.
        var data = Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat("kelmo log line\n", 500)));
        var packed = ZipUtils.Compress(data);

        // Every gzip stream starts with the bytes 1F 8B, so this checks the container format and
        // not just that the helper can read its own output. The corrupt input below lacks them.
        Assert.Equal(0x1f, packed[0]);
        Assert.Equal(0x8b, packed[1]);
        Assert.True(packed.Length < data.Length);
        Assert.Equal(data, ZipUtils.Uncompress(packed));
        Assert.ThrowsAny<InvalidDataException>(() => ZipUtils.Uncompress([1, 2, 3, 4, 5]));
    }
}
