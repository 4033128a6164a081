/*
 * Keeps one native buffer per label: the constructor writes the prefix once, and Format overwrites
 * only what follows it. Every call returns the same pointer, so a new call changes text returned
 * earlier, and Dispose ends its validity.
 */
namespace QuorvaDrift.Desktop.Text;

/// <summary>A reused native buffer that shows a label and a number without building strings each frame.</summary>
internal sealed unsafe class NumberText : IDisposable
{
    private readonly byte* buffer;
    private readonly int capacity;
    private readonly int prefixLength;

    public NumberText(string prefix, int capacity = 64)
    {
        this.capacity = capacity;
        buffer = (byte*)System.Runtime.InteropServices.NativeMemory.AllocZeroed((nuint)capacity);
        // Leaves 16 bytes for the number; sign, nine digits, point, decimal and terminator need
        // 13.
        prefixLength = Math.Min(prefix.Length, capacity - 16);
        for (int i = 0; i < prefixLength; i++)
        {
            // One byte per character, so the prefix must be ASCII.
            buffer[i] = (byte)prefix[i];
        }
    }

    /// <summary>Writes prefix + value with one decimal place and returns the text.</summary>
    public sbyte* Format(float value)
    {
        // Rounding to whole tenths first lets carries through: 9.96 becomes 100 tenths, "10.0".
        // The sign is tested afterwards, so -0.04 gives "0.0".
        int tenths = (int)MathF.Round(value * 10f);
        int at = prefixLength;
        if (tenths < 0)
        {
            buffer[at++] = (byte)'-';
            tenths = -tenths;
        }

        at = WriteInt(at, tenths / 10);
        buffer[at++] = (byte)'.';
        buffer[at++] = (byte)('0' + tenths % 10);
        // Cuts off what a longer earlier number left behind.
        buffer[at] = 0;
        return (sbyte*)buffer;
    }

    private int WriteInt(int at, int v)
    {
        Span<byte> digits = stackalloc byte[12];
        int n = 0;
        // Runs at least once, so zero still gives a digit; digits come out lowest first and are
        // copied back reversed.
        do
        {
            digits[n++] = (byte)('0' + v % 10);
            v /= 10;
        }
        while (v > 0 && n < digits.Length);

        while (n > 0 && at < capacity - 4)
        {
            buffer[at++] = digits[--n];
        }

        return at;
    }

    public void Dispose() => System.Runtime.InteropServices.NativeMemory.Free(buffer);
}
