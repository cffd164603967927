namespace Pallowen.Tests.Services;

/// <summary>Damages data in the ways that disks, networks and meddlers do.</summary>
internal static class Mutator
{
    public static byte[] Damage(this Random random, byte[] original, byte[][] splinters)
    {
        List<byte> bytes = [.. original];
        for (int edits = random.Next(1, 4); edits > 0 && bytes.Count > 0; edits--)
        {
            // Half of the damage goes to the head, where the structure is.
            int at = random.Next(random.Next(2) == 0 ? Math.Min(bytes.Count, 260) : bytes.Count);
            switch (random.Next(12))
            {
                case 0: bytes.RemoveRange(at, bytes.Count - at); break;
                case 1 or 2: bytes.RemoveAt(at); break;
                case 3 or 4 or 5: bytes.InsertRange(at, splinters[random.Next(splinters.Length)]); break;
                case 6 or 7: bytes[at] = (byte)random.Next(256); break;
                default: bytes[at] ^= (byte)(1 << random.Next(8)); break;
            }
        }

        return [.. bytes];
    }

    /// <summary>One change of one kind: a flipped bit, a byte replaced, dropped or added, or the end cut off.</summary>
    public static byte[] ChangeOnce(this Random random, byte[] original)
    {
        List<byte> bytes = [.. original];
        int at = random.Next(bytes.Count);
        switch (random.Next(5))
        {
            case 0: bytes[at] ^= (byte)(1 << random.Next(8)); break;
            case 1: bytes[at] = (byte)(bytes[at] + random.Next(1, 256)); break;
            case 2: bytes.RemoveAt(at); break;
            case 3: bytes.Insert(at, (byte)random.Next(256)); break;
            default: bytes.RemoveRange(at, bytes.Count - at); break;
        }

        return [.. bytes];
    }
}
