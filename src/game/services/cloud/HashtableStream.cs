using System.Collections;
using System.Formats.Nrbf;

namespace Pallowen.Game.Services.Cloud;

/// <summary>
/// A table of texts as the [MS-NRBF] stream of a <see cref="Hashtable"/>. Streams come from outside, so they are read as plain
/// records: no type that they name is ever loaded or created.
/// </summary>
public static class HashtableStream
{
    private const int MostEntries = 20_000;
    private const float LoadFactor = 0.72f;
    private const int TableId = 1, KeysId = 2, ValuesId = 3;

    // The format's codes for the types of members
    private const byte Primitive = 0, SystemClass = 3, ObjectArray = 5;
    private const byte Int32 = 8, Single = 11;

    private static readonly string[] Members =
        ["LoadFactor", "Version", "Comparer", "HashCodeProvider", "HashSize", "Keys", "Values"];

    public static byte[] Write(IReadOnlyDictionary<string, string> table)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        int lastId = ValuesId;

        Record(SerializationRecordType.SerializedStreamHeader, TableId, -1, 1, 0);
        Record(SerializationRecordType.SystemClassWithMembersAndTypes, TableId);
        writer.Write("System.Collections.Hashtable");
        writer.Write(Members.Length);
        foreach (string member in Members) writer.Write(member);
        writer.Write([Primitive, Primitive, SystemClass, SystemClass, Primitive, ObjectArray, ObjectArray, Single, Int32]);
        writer.Write("System.Collections.IComparer");
        writer.Write("System.Collections.IHashCodeProvider");
        writer.Write(Int32);

        writer.Write(LoadFactor);
        writer.Write(table.Count);
        Record(SerializationRecordType.ObjectNull);
        Record(SerializationRecordType.ObjectNull);
        writer.Write(BucketsFor(table.Count));
        Record(SerializationRecordType.MemberReference, KeysId);
        Record(SerializationRecordType.MemberReference, ValuesId);

        Texts(KeysId, table.Keys);
        Texts(ValuesId, table.Values);
        Record(SerializationRecordType.MessageEnd);
        return bytes.ToArray();

        void Record(SerializationRecordType type, params ReadOnlySpan<int> fields)
        {
            writer.Write((byte)type);
            foreach (int field in fields) writer.Write(field);
        }

        void Texts(int arrayId, IEnumerable<string> texts)
        {
            Record(SerializationRecordType.ArraySingleObject, arrayId, table.Count);
            foreach (string text in texts)
            {
                Record(SerializationRecordType.BinaryObjectString, ++lastId);
                writer.Write(text);
            }
        }
    }

    /// <exception cref="FormatException">The bytes are anything but a table of texts.</exception>
    public static Dictionary<string, string> Read(byte[] bytes)
    {
        try
        {
            var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));

            // The name is compared as text: nothing is looked up by it.
            if (!root.TypeNameMatches(typeof(Hashtable))) throw new FormatException($"The data is a {root.TypeName.FullName}.");

            var (keys, values) = (ReadTexts(root, "Keys"), ReadTexts(root, "Values"));
            if (keys.Length != values.Length) throw new FormatException("The table's keys and values do not pair up.");

            return keys.Zip(values).ToDictionary();
        }
        catch (Exception failure) when (failure is not FormatException)
        {
            // The decoder has half a dozen kinds of exception for a damaged stream.
            throw new FormatException($"The data is no table: {failure.Message}", failure);
        }
    }

    private static string[] ReadTexts(ClassRecord root, string member)
    {
        // A few bytes can announce two billion nulls, so the length is looked at before the entries are.
        if (root.GetArrayRecord(member) is not SZArrayRecord<SerializationRecord> { Length: <= MostEntries } array)
        {
            throw new FormatException($"The table has no usable {member}.");
        }

        return Array.ConvertAll(array.GetArray(), entry =>
            (entry as PrimitiveTypeRecord<string>)?.Value
                ?? throw new FormatException($"One of the table's {member} is no text."));
    }

    /// <summary>A reader that rebuilds the table needs a prime number of buckets, with room to spare.</summary>
    private static int BucketsFor(int count) => Enumerable.InfiniteSequence((int)(count / LoadFactor) + 3, 1)
        .First(candidate => Enumerable.Range(2, (int)Math.Sqrt(candidate) - 1).All(divisor => candidate % divisor != 0));
}
