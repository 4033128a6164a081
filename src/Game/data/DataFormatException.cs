namespace QuorvaDrift.Game.Data;

/// <summary>A packaged table or cell that cannot be read; the message names file, row and column.</summary>
public sealed class DataFormatException : FormatException
{
    public DataFormatException(string message)
        : base(message)
    {
    }

    public DataFormatException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
