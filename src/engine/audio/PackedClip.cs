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

        private byte[]? packed;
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
        private static byte[] Pack(short[] samples)
        {
            var file = new MemoryStream();
            using (var packer = new BrotliStream(file, CompressionLevel.Fastest))
            {
                byte[] block = new byte[2 * Block];
                for (int start = 0; start < samples.Length; start += Block)
                {
                    int count = Math.Min(Block, samples.Length - start);
                    for (int i = 0; i < count; i++)
                    {
                        int at = start + i;
                        ushort step = (ushort)(samples[at] - (at >= 2 ? samples[at - 2] : 0));
                        (block[i], block[count + i]) = ((byte)step, (byte)(step >> 8));
                    }

                    packer.Write(block, 0, 2 * count);
                }
            }

            return file.ToArray();
        }

        private static short[] Unpack(byte[] packed, int length)
        {
            var samples = new short[length];
            using var unpacker = new BrotliStream(new MemoryStream(packed), CompressionMode.Decompress);
            byte[] block = new byte[2 * Block];
            for (int start = 0; start < length; start += Block)
            {
                int count = Math.Min(Block, length - start);
                unpacker.ReadExactly(block, 0, 2 * count);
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
