/*
 * Produces a damaged copy of a save by applying one to three random edits to it. Mutate copies the
 * input, so the caller's array stays intact, and Step makes one edit at a random position. All
 * choices come from one seeded generator, so equal seeds and equal calls in the same order give
 * equal results.
 */
namespace Vexmora.ContentTools.SaveFuzz;

/// <summary>Damages a save the ways disks, copies and editors do: flipped bits, odd numbers, cut or shifted bytes.</summary>
public sealed class SaveFileMutator(int seed)
{
    static readonly int[] OddNumbers = [0, 1, -1, 3, 4, 7, 8, 10, 11, 255, 256, -256, 0x7f, 0x80, 0xffff, 0x01000000, -16_777_215, int.MaxValue, int.MinValue];

    readonly Random random = new(seed);

    public byte[] Mutate(byte[] save)
    {
        var bytes = new List<byte>(save);
        int steps = 1 + random.Next(3);
        // Stops once a cut has emptied the list, because Step needs at least one byte to index.
        for (int i = 0; i < steps && bytes.Count > 0; i++) Step(bytes);
        return [.. bytes];
    }

    void Step(List<byte> bytes)
    {
        int at = random.Next(bytes.Count);
        switch (random.Next(7))
        {
            case 0:
                bytes[at] ^= (byte)(1 << random.Next(8));
                break;
            case 1:
                bytes[at] = (byte)random.Next(256);
                break;
            case 2:
                byte[] number = BitConverter.GetBytes(OddNumbers[random.Next(OddNumbers.Length)]);
                // Overwrites in place and drops whatever would run past the end, so the length
                // stays the same.
                for (int k = 0; k < number.Length && at + k < bytes.Count; k++) bytes[at + k] = number[k];
                break;
            case 3:
                bytes.RemoveRange(at, bytes.Count - at);
                break;
            case 4:
                bytes.RemoveRange(at, Math.Min(1 + random.Next(16), bytes.Count - at));
                break;
            case 5:
                int length = Math.Min(1 + random.Next(32), bytes.Count - at);
                // The insert position may equal Count, which appends the copied 1 to 32 bytes.
                bytes.InsertRange(random.Next(bytes.Count + 1), bytes.GetRange(at, length));
                break;
            default:
                // The limit is redrawn on each pass; at least one and at most eight bytes become
                // zero.
                for (int k = at; k < Math.Min(bytes.Count, at + 1 + random.Next(8)); k++) bytes[k] = 0;
                break;
        }
    }
}
