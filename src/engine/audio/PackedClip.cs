using System.Buffers;
using System.IO.Compression;
using System.Runtime.CompilerServices;

namespace Pallowen.Engine.Audio;

/// <summary>
/// Interleaved stereo samples that are heard only now and then, such as music. From when a scene that does not play them loads
/// until they are started again, only a lossless packing of them is kept, at about two thirds of their size; they are unpacked
/// in a few hundredths of a second.
/// </summary>
public sealed class PackedClip : Asset<short[]>
{
    private static readonly ConditionalWeakTable<PackedClip, object?> All = [];

    private readonly Packing packing;

    // Let go of while it was still being recorded, it is packed as soon as it is done.
    private volatile bool isUnwanted;

    public PackedClip(Func<short[]> record) : this(new Packing(record)) { }

    private PackedClip(Packing packing) : base(packing.Samples, canBeMadeAgain: true)
    {
        this.packing = packing;
        All.Add(this, null);
    }

    public override void Prepare()
    {
        base.Prepare();
        if (isUnwanted) Pack();
    }

    /// <summary>
    /// Packs every clip on a worker thread, until it is started again. A voice that is playing one keeps its samples till it
    /// stops.
    /// </summary>
    internal static Task PackAllInBackground()
    {
        List<PackedClip> made = [];
        foreach (var (clip, _) in All)
        {
            clip.isUnwanted = true;
            if (clip.IsReady) made.Add(clip);
        }

        return made.Count == 0 ? Task.CompletedTask : Task.Run(() => made.ForEach(clip => clip.Pack()));
    }

    internal void Want() => isUnwanted = false;

    private void Pack()
    {
        if (!IsReady) return;

        packing.Keep(Content);
        if (isUnwanted) Forget();
    }

    private sealed class Packing(Func<short[]> record)
    {
        // Samples are packed a block at a time, each as its low bytes and then its high bytes, which pack best apart.
        private const int Block = 1 << 16;

        // The packing is kept in pieces that are each written once. A stream that doubled its buffer as it went would leave
        // twice the packing's size in large arrays behind it, which only a full collection frees; and a clip that finishes
        // recording after its scene has gone is packed while the next scene plays.
        private const int PieceBytes = 1 << 20;

        private const int Quality = 1, Window = 22;

        private List<byte[]>? packed;
        private int length;

        public short[] Samples()
        {
            lock (this)
            {
                if (packed is null) return record();

                var samples = Unpack(packed, length);
                packed = null;
                return samples;
            }
        }

        public void Keep(short[] samples)
        {
            lock (this)
            {
                packed ??= Pack(samples);
                length = samples.Length;
            }
        }

        // What is stored is each sample's difference from the one before it on its side, left or right.
        private static List<byte[]> Pack(short[] samples)
        {
            List<byte[]> pieces = [];
            byte[] piece = new byte[PieceBytes];
            int filled = 0;
            using var packer = new BrotliEncoder(Quality, Window);
            byte[] block = new byte[2 * Block];
            for (int start = 0; ; start += Block)
            {
                int count = Math.Min(Block, samples.Length - start);
                for (int i = 0; i < count; i++)
                {
                    int at = start + i;
                    ushort step = (ushort)(samples[at] - (at >= 2 ? samples[at - 2] : 0));
                    (block[i], block[count + i]) = ((byte)step, (byte)(step >> 8));
                }

                bool isLast = start + count >= samples.Length;
                ReadOnlySpan<byte> source = block.AsSpan(0, 2 * count);
                while (true)
                {
                    var status = packer.Compress(source, piece.AsSpan(filled), out int read, out int written, isLast);
                    source = source[read..];
                    filled += written;
                    if (status == OperationStatus.Done && source.IsEmpty) break;
                    if (status != OperationStatus.DestinationTooSmall)
                        throw new InvalidDataException("The samples did not pack.");

                    pieces.Add(filled == PieceBytes ? piece : piece[..filled]);
                    (piece, filled) = (new byte[PieceBytes], 0);
                }

                if (isLast) break;
            }

            pieces.Add(piece[..filled]);
            return pieces;
        }

        private static short[] Unpack(List<byte[]> pieces, int length)
        {
            var samples = new short[length];
            using var unpacker = new BrotliDecoder();
            byte[] block = new byte[2 * Block];
            int piece = 0;
            ReadOnlySpan<byte> source = pieces[0];
            for (int start = 0; start < length; start += Block)
            {
                int count = Math.Min(Block, length - start);
                var destination = block.AsSpan(0, 2 * count);
                while (!destination.IsEmpty)
                {
                    var status = unpacker.Decompress(source, destination, out int read, out int written);
                    source = source[read..];
                    destination = destination[written..];
                    bool isWhole = status == OperationStatus.Done && destination.IsEmpty;
                    if (status == OperationStatus.DestinationTooSmall || isWhole) continue;
                    if (status != OperationStatus.NeedMoreData || ++piece == pieces.Count)
                        throw new InvalidDataException("The packed samples end too soon.");

                    source = pieces[piece];
                }

                for (int i = 0; i < count; i++)
                {
                    int at = start + i;
                    samples[at] = (short)((at >= 2 ? samples[at - 2] : 0) + (block[i] | block[count + i] << 8));
                }
            }

            return samples;
        }
    }
}
