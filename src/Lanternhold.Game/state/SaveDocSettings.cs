using System.Text;

namespace Lanternhold.Game.State;

/// <summary>
/// The document files' cipher key (32 bytes) and initialisation vector (16 bytes), as hexadecimal text. Every
/// installation uses the same defaults so that files stay readable across builds; a deployment may set its own.
/// The text form of the record never shows them.
/// </summary>
public sealed record SaveDocSettings
{
    public string EncryptKey { get; init; } = "ad30be61989baee24eda8d43ee05db3248329c941bc8bc13e144207ac88933c4";
    public string EncryptIV { get; init; } = "5ef79b5e73d0e7c987b6f0cd888a691a";

    public byte[] KeyBytes() => Bytes(EncryptKey, 32, nameof(EncryptKey));

    public byte[] IVBytes() => Bytes(EncryptIV, 16, nameof(EncryptIV));

    /// <summary>Fails loudly on a malformed value, so a bad setting stops the start rather than the first save.</summary>
    public void Validate()
    {
        KeyBytes();
        IVBytes();
    }

    private static byte[] Bytes(string hex, int length, string name)
    {
        byte[] bytes;
        try { bytes = Convert.FromHexString(hex ?? ""); }
        catch (FormatException) { throw new ArgumentException($"save {name} must be hexadecimal digits"); }
        if (bytes.Length != length) throw new ArgumentException($"save {name} must be {length} bytes ({length * 2} hexadecimal digits)");
        return bytes;
    }

    private bool PrintMembers(StringBuilder builder)
    {
        builder.Append("EncryptKey = ***, EncryptIV = ***");
        return true;
    }
}
