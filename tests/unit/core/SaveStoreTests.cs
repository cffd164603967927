/*
 * Checks how single values are stored and read back. SaveHelper keeps each value twice in the
 * phone's store, under two encrypted names, and a load returns the caller's default unless both
 * copies agree. The tests reach past SaveHelper into the store itself to damage one copy at a
 * time.
 */
using Pallowen.Game.Core;
using Pallowen.Game.Core.Saving;

namespace Pallowen.Tests.Core;

public sealed class SaveStoreTests : IDisposable
{
    private const string Key = SaveConstants.totalCash;

    private readonly GameRun run = new();

    /// <summary>
    /// The two copies have names made by different ciphers from the same key, so a test can hit
    /// either one alone.
    /// </summary>
    private static string PrimaryName => StringEncryptor.EncryptStr(Key);
    private static string ControlName => StringEncryptor.EncryptStrControl(Key);

    public void Dispose() => run.Dispose();

    // If this fails, every player's saved progress has become unreadable.
    [Fact]
    public void The_shipped_cipher_never_changes()
    {
        Assert.Equal("KHRGK/mBKUmMK4DXo0mE", StringEncryptor.EncryptStr(Key));
        Assert.Equal("o7YIo0YCo3", StringEncryptor.EncryptStrControl("-12.5"));
    }

    [Fact]
    public void All_of_ASCII_comes_back_and_anything_else_becomes_a_question_mark()
    {
        string ascii = new([.. Enumerable.Range(0, 128).Select(code => (char)code)]);
        // The character outside ASCII turns into one question mark, and the exclamation mark after
        // it shows that the rest of the text still follows.
        SaveHelper.SaveString(Key, ascii + "秒!");

        Assert.Equal(ascii + "?!", SaveHelper.LoadString(Key, ""));
    }

    [Fact]
    public void A_value_counts_only_while_both_copies_are_whole_and_agree()
    {
        // The third damage is a well-formed value that disagrees with the control copy; the last
        // two spoil the encrypted text itself.
        Action[] damages =
        [
            () => Phone.Store.DeleteKey(PrimaryName),
            () => Phone.Store.DeleteKey(ControlName),
            () => Phone.Store.SetString(PrimaryName, StringEncryptor.EncryptStr("999")),
            () => Phone.Store.SetString(PrimaryName, Phone.Store.GetString(PrimaryName) + "="),
            () => Phone.Store.SetString(ControlName, Phone.Store.GetString(ControlName) + "#"),
        ];

        foreach (var damage in damages)
        {
            // Saved anew in each round, so that every damage meets a whole pair.
            SaveHelper.SaveInt(Key, 123);
            Assert.Equal(123, SaveHelper.LoadInt(Key, -1));
            damage();
            Assert.False(SaveHelper.HasKey(Key));
            Assert.Equal(-1, SaveHelper.LoadInt(Key, -1));
        }
    }

    [Theory]
    [InlineData("12", 12, 12f, false)]
    [InlineData("1.5", -1, 1.5f, false)]
    [InlineData("true", -1, -1f, true)]
    [InlineData("yes", -1, -1f, false)]
    [InlineData("NaN", -1, -1f, false)]
    public void A_text_loads_as_the_types_that_it_parses_as(string text, int asInt, float asFloat, bool asBool)
    {
        SaveHelper.SaveString(Key, text);

        Assert.Equal((asInt, asFloat, asBool),
            (SaveHelper.LoadInt(Key, -1), SaveHelper.LoadFloat(Key, -1), SaveHelper.LoadBool(Key, false)));
    }

    [Fact]
    public void A_colour_falls_back_channel_by_channel_and_is_opaque()
    {
        // With green missing, only that channel takes the fallback's 0.9. Alpha comes back as 1,
        // neither the 0.4 saved nor the fallback's 0.
        SaveHelper.SaveColor(Key, new(0.1f, 0.2f, 0.3f, 0.4f));
        Phone.Store.DeleteKey(StringEncryptor.EncryptStr(Key + "g"));

        Assert.Equal(new Color(0.1f, 0.9f, 0.3f), SaveHelper.LoadColor(Key, new(0.9f, 0.9f, 0.9f, 0)));
    }
}
