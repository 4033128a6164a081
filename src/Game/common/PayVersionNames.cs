namespace QuorvaDrift.Game.Common;

/// <summary>The variant names a configuration file may carry: only these ever become a file name.</summary>
public static class PayVersionNames
{
    /// <summary>The desktop build's variant.</summary>
    public const string Default = nameof(PayVersionItemType.LiBaoBai);

    public static bool IsVariant(string? name) =>
        !string.IsNullOrEmpty(name) && Enum.TryParse<PayVersionItemType>(name, false, out var v)
        && Enum.IsDefined(v) && v.ToString() == name;
}
