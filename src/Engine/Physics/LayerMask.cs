namespace QuorvaDrift.Engine.Physics;

/// <summary>Named object layers (0 to 31) and the bit masks that select them in queries.</summary>
public static class LayerMask
{
    /// <summary>Selects every layer.</summary>
    public const int Everything = -1;

    private static readonly string[] Names = CreateNames();

    private static string[] CreateNames()
    {
        var names = new string[32];
        names[0] = "Default";
        names[1] = "TransparentFX";
        names[2] = "Ignore Raycast";
        names[4] = "Water";
        names[5] = "UI";
        return names;
    }

    /// <summary>Gives a layer its name; the game names its own layers once at start-up.</summary>
    public static void SetName(int layer, string name)
    {
        if (layer is < 0 or > 31)
        {
            throw new ArgumentOutOfRangeException(nameof(layer));
        }

        lock (Names)
        {
            Names[layer] = name;
        }
    }

    /// <summary>The layer number of a name, or −1 when no layer has that name.</summary>
    public static int NameToLayer(string name)
    {
        lock (Names)
        {
            for (int i = 0; i < Names.Length; i++)
            {
                if (Names[i] == name)
                {
                    return i;
                }
            }
        }

        return -1;
    }

    public static string LayerToName(int layer)
    {
        lock (Names)
        {
            return layer is >= 0 and <= 31 ? Names[layer] ?? "" : "";
        }
    }

    /// <summary>The mask of the named layers; unknown names add nothing.</summary>
    public static int GetMask(params string[] names)
    {
        int mask = 0;
        foreach (var name in names)
        {
            int layer = NameToLayer(name);
            if (layer >= 0)
            {
                mask |= 1 << layer;
            }
        }

        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;
}
