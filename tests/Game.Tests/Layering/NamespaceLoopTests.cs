/*
 * Reads the compiled game assembly by reflection, maps which top-level namespace uses which, and
 * fails when two use each other or a longer chain returns to its start. CollectUses builds the
 * map: TypesUsedBy and TypesInBody list the types that a type refers to, and Note reduces them to
 * namespaces with one example type each. Two tests search that map for loops and skip the pairs in
 * AllowedLoops, while a third fails when a listed pair is no longer real. The last runs the same
 * reader over the small fixture namespaces, so a reader that went blind could not pass unnoticed.
 */
using System.Reflection;
using System.Reflection.Emit;
using QuorvaDrift.Game.Common;

namespace QuorvaDrift.Game.Tests.Layering;

/// <summary>
/// The game's folders are layers: a top-level namespace may use one below it, never one that uses it back.
/// References are read from the compiled assembly (base types, fields, signatures, locals and the tokens in
/// every method body), so a loop hidden in a method body is caught as well as one in a using list.
/// </summary>
public class NamespaceLoopTests
{
    /// <summary>
    /// The closing dot matters: types directly in QuorvaDrift.Game do not match and belong to no
    /// layer.
    /// </summary>
    private const string GamePrefix = "QuorvaDrift.Game.";

    // Loops still left, each "A<->B" (short names, A before B in ordinal order) with why. Empty is the goal;
    // a loop not listed fails, and a listed one that is gone must come off.
    private static readonly Dictionary<string, string> AllowedLoops = new(StringComparer.Ordinal)
    {
    };

    /// <summary>
    /// Keyed by opcode value as a short, so two-byte opcodes have negative keys: 0xFE01 is stored
    /// as -511. TypesInBody makes its lookup key with the same cast.
    /// </summary>
    private static readonly Dictionary<short, OperandType> OperandTypes = ReadOperandTypes();

    [Fact]
    public void NoTwoGameNamespacesUseEachOther()
    {
        var uses = CollectUses(typeof(GameServices).Assembly);
        var loops = new List<string>();
        foreach (var (from, targets) in uses)
        {
            foreach (var (to, exampleFrom) in targets)
            {
                // The ordinal check lets a pair through only with the smaller name as the starting
                // one, so a loop is reported once and in the order that the allow-list keys use.
                // The two lookups then ask whether the other side points back.
                if (string.CompareOrdinal(from, to) >= 0 || !uses.TryGetValue(to, out var back) || !back.TryGetValue(from, out var exampleTo))
                    continue;
                string pair = Short(from) + "<->" + Short(to);
                if (!AllowedLoops.ContainsKey(pair))
                    loops.Add($"{pair}: {exampleFrom} uses {Short(to)}, {exampleTo} uses {Short(from)}");
            }
        }
        Assert.True(loops.Count == 0, "Namespace loops:\n" + string.Join("\n", loops));
    }

    [Fact]
    public void EveryAllowedLoopStillExists()
    {
        var uses = CollectUses(typeof(GameServices).Assembly);
        var gone = new List<string>();
        foreach (var pair in AllowedLoops.Keys)
        {
            // A key must hold "<->" with a short name on each side; without the separator parts[1]
            // would throw.
            var parts = pair.Split("<->");
            string left = GamePrefix + parts[0], right = GamePrefix + parts[1];
            // Both directions must still be present. If one is gone, the pair is no loop any more
            // and its entry has to come off.
            bool there = uses.TryGetValue(left, out var a) && a.ContainsKey(right)
                && uses.TryGetValue(right, out var b) && b.ContainsKey(left);
            if (!there)
                gone.Add(pair);
        }

        Assert.True(gone.Count == 0, "Gone, take them off the allow-list: " + string.Join(", ", gone));
    }

    [Fact]
    public void NoChainOfGameNamespacesLeadsBackToItsStart()
    {
        // Folders form one order from the bottom up: a loop through three or more of them breaks it as surely as a pair.
        var uses = CollectUses(typeof(GameServices).Assembly);
        var state = new Dictionary<string, bool>(StringComparer.Ordinal); // false: on the current path, true: done
        var path = new List<string>();
        string? loop = null;
        // Sorted starts make the reported loop the same on every run. Once one is found, ??= stops
        // further searches, which matters because FindLoop returns it with path and state left as
        // they were in mid-search.
        foreach (var start in uses.Keys.OrderBy(k => k, StringComparer.Ordinal))
            loop ??= FindLoop(start, uses, state, path);
        Assert.True(loop == null, "Namespace loop: " + loop);
    }

    /// <summary>
    /// Depth-first search that returns the first loop it meets, or null. Reaching a namespace still
    /// on the current path closes a loop; reaching a finished one proves nothing new. With A using
    /// B, B using C and C using A, the path is A, B, C when A turns up again, and the result is "A
    /// -&gt; B -&gt; C -&gt; A".
    /// </summary>
    private static string? FindLoop(string at, Dictionary<string, Dictionary<string, string>> uses, Dictionary<string, bool> state, List<string> path)
    {
        // Skip drops the lead-in that is not part of the loop: for the path X, A, B and a return
        // to A the text is "A -> B -> A".
        if (state.TryGetValue(at, out bool done))
            return done ? null : string.Join(" -> ", path.Skip(path.IndexOf(at)).Append(at).Select(Short));
        state[at] = false;
        path.Add(at);
        if (uses.TryGetValue(at, out var targets))
        {
            foreach (var next in targets.Keys.OrderBy(k => k, StringComparer.Ordinal))
            {
                // The key is put together with the smaller short name first, as in the list. The
                // step is skipped in both directions, so a longer chain that runs through an
                // allowed pair is not reported either.
                if (AllowedLoops.ContainsKey(string.CompareOrdinal(Short(at), Short(next)) < 0 ? Short(at) + "<->" + Short(next) : Short(next) + "<->" + Short(at)))
                    continue;
                if (FindLoop(next, uses, state, path) is { } loop)
                    return loop;
            }
        }
        // The last entry is this namespace, since each call that found nothing has already removed
        // its own.
        path.RemoveAt(path.Count - 1);
        state[at] = true;
        return null;
    }

    [Fact]
    public void ReaderSeesUsesInsideMethodBodiesAndSignatures()
    {
        // Fixture: Upper uses Lower only in a method body, Lower uses Upper only in a field's generic argument.
        var uses = CollectUses(typeof(NamespaceLoopTests).Assembly, FixturePrefix);
        // Marker names no type of the lower namespace, so Caller is the one possible example here,
        // and it is found only if method bodies are read.
        Assert.Equal(FixturePrefix + "LoopFixtureUpper.Caller", uses[FixturePrefix + "LoopFixtureUpper"][FixturePrefix + "LoopFixtureLower"]);
        Assert.Equal(FixturePrefix + "LoopFixtureLower.Holder", uses[FixturePrefix + "LoopFixtureLower"][FixturePrefix + "LoopFixtureUpper"]);
    }

    /// <summary>
    /// This prefix ends below the test's own namespace, so the test class itself is left out and
    /// only types in deeper namespaces count.
    /// </summary>
    private const string FixturePrefix = "QuorvaDrift.Game.Tests.Layering.";

    /// <summary>Top-level namespace → (namespace it uses → one type that does).</summary>
    private static Dictionary<string, Dictionary<string, string>> CollectUses(Assembly assembly, string prefix = GamePrefix)
    {
        var uses = new Dictionary<string, Dictionary<string, string>>(StringComparer.Ordinal);
        foreach (var type in assembly.GetTypes())
        {
            string? from = TopLevel(type, prefix);
            if (from == null)
                continue;
            if (!uses.TryGetValue(from, out var targets))
                uses[from] = targets = new Dictionary<string, string>(StringComparer.Ordinal);
            // Kept per type, not per assembly: a type already met from one namespace must still be
            // recorded when another namespace uses it.
            var seen = new HashSet<Type>();
            foreach (var used in TypesUsedBy(type))
                Note(used, from, targets, OuterName(type), seen, prefix);
        }
        return uses;
    }

    /// <summary>
    /// Breaks a type down to the plain types it names and records their namespaces.
    /// List&lt;Func&lt;Marker&gt;&gt; leads to Func&lt;Marker&gt;, then to Marker, whose namespace
    /// is noted; the open definitions of Func and List follow. The seen set stops repeated work on
    /// the same type.
    /// </summary>
    private static void Note(Type? used, string from, Dictionary<string, string> targets, string example, HashSet<Type> seen, string prefix)
    {
        // Null comes from absent parts, such as the base of an interface or the declaring type of
        // an outer type.
        if (used == null || !seen.Add(used))
            return;
        // Arrays, by-ref types and pointers are peeled one layer per call, so Marker[] is counted
        // as Marker.
        if (used.HasElementType)
        {
            Note(used.GetElementType(), from, targets, example, seen, prefix);
            return;
        }
        if (used.IsGenericParameter)
            return;
        if (used.IsGenericType && !used.IsGenericTypeDefinition)
        {
            foreach (var arg in used.GetGenericArguments())
                Note(arg, from, targets, example, seen, prefix);
            Note(used.GetGenericTypeDefinition(), from, targets, example, seen, prefix);
            return;
        }
        string? to = TopLevel(used, prefix);
        // Uses inside the same namespace are no dependency. TryAdd keeps the first example found
        // for a target and ignores later ones.
        if (to != null && to != from)
            targets.TryAdd(to, example);
    }

    private static IEnumerable<Type?> TypesUsedBy(Type type)
    {
        // DeclaredOnly charges members to the type that declares them; without it a derived type
        // would be blamed for what its base uses. GetInterfaces below takes no such flag and also
        // returns inherited interfaces.
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        yield return type.BaseType;
        yield return type.DeclaringType;
        foreach (var i in type.GetInterfaces())
            yield return i;
        // Attributes are read as data, so no attribute constructor runs.
        foreach (var a in type.GetCustomAttributesData())
            yield return a.AttributeType;
        foreach (var f in type.GetFields(all))
            yield return f.FieldType;
        foreach (var p in type.GetProperties(all))
            yield return p.PropertyType;
        foreach (var e in type.GetEvents(all))
            yield return e.EventHandlerType;
        // GetMethods leaves constructors out. They are added because field initialisers run there,
        // and a use may appear nowhere else.
        var methods = type.GetMethods(all).Cast<MethodBase>().Concat(type.GetConstructors(all));
        foreach (var m in methods)
        {
            if (m is MethodInfo mi)
                yield return mi.ReturnType;
            foreach (var p in m.GetParameters())
                yield return p.ParameterType;
            // Abstract and interface methods without a body give null; their signatures have been
            // reported by then.
            var body = m.GetMethodBody();
            if (body == null)
                continue;
            foreach (var local in body.LocalVariables)
                yield return local.LocalType;
            foreach (var used in TypesInBody(m, body))
                yield return used;
        }
    }

    /// <summary>
    /// Steps through the IL one instruction at a time: opcode, operand, then on by the operand's
    /// size. A single wrong size would make every later read start in the middle of an instruction.
    /// </summary>
    private static IEnumerable<Type?> TypesInBody(MethodBase method, MethodBody body)
    {
        byte[]? il = body.GetILAsByteArray();
        if (il == null)
            yield break;
        // Tokens in generic code can refer to type parameters, and ResolveMember needs these
        // arguments to resolve them.
        Type[]? typeArgs = method.DeclaringType is { IsGenericType: true } d ? d.GetGenericArguments() : null;
        Type[]? methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        int at = 0;
        while (at < il.Length)
        {
            short code = il[at++];
            // 0xFE announces a two-byte opcode. The bytes FE 06 become 0xFE06, cast to short to
            // match the table's keys.
            if (code == 0xFE)
                code = (short)(0xFE00 | il[at++]);
            var operand = OperandTypes[code];
            // These operand kinds hold a metadata token for a type or member. Others, string
            // tokens included, are only stepped over.
            if (operand is OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType or OperandType.InlineTok)
            {
                int token = BitConverter.ToInt32(il, at);
                MemberInfo? member = null;
                // A token that cannot be resolved leaves member null, and the walk goes on with
                // the next instruction. The results are yielded after the block because C# allows
                // no yield return inside a try that has a catch.
                try
                {
                    member = method.Module.ResolveMember(token, typeArgs, methodArgs);
                }
                catch (ArgumentException)
                {
                }
                switch (member)
                {
                    case Type t:
                        yield return t;
                        break;
                    case FieldInfo f:
                        yield return f.DeclaringType;
                        yield return f.FieldType;
                        break;
                    case MethodBase m:
                        yield return m.DeclaringType;
                        // Constructors have no return type and stop at the declaring type. For
                        // generic methods the type arguments count as well: a call like
                        // Make<Marker>() may name Marker nowhere else.
                        if (m is MethodInfo mi)
                        {
                            yield return mi.ReturnType;
                            if (mi.IsGenericMethod)
                                foreach (var arg in mi.GetGenericArguments())
                                    yield return arg;
                        }
                        break;
                }
            }
            at += OperandSize(operand, il, at);
        }
    }

    /// <summary>
    /// Bytes taken by the operand that starts at the given position. A switch stores a count and
    /// then one 4-byte target per case, so three cases take 4 + 4 * 3 = 16. The default of 4 covers
    /// tokens, long branches, 32-bit integers and 32-bit floats.
    /// </summary>
    private static int OperandSize(OperandType operand, byte[] il, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
        _ => 4,
    };

    private static Dictionary<short, OperandType> ReadOperandTypes()
    {
        var table = new Dictionary<short, OperandType>();
        foreach (var f in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var op = (OpCode)f.GetValue(null)!;
            table[op.Value] = op.OperandType;
        }
        return table;
    }

    /// <summary>
    /// Cuts by length without checking, so it may only be given names that start with GamePrefix.
    /// </summary>
    private static string Short(string ns) => ns[GamePrefix.Length..];

    /// <summary>
    /// Climbs to the outermost type, so that a use inside a nested type is reported under a name
    /// that is easy to find.
    /// </summary>
    private static string OuterName(Type type)
    {
        while (type.DeclaringType != null)
            type = type.DeclaringType;
        return type.FullName ?? type.Name;
    }

    /// <summary>
    /// Cuts a namespace after the first part below the prefix: QuorvaDrift.Game.Ui.Guide and
    /// QuorvaDrift.Game.Ui both give QuorvaDrift.Game.Ui. Null means outside the prefix, and
    /// callers skip such types.
    /// </summary>
    private static string? TopLevel(Type type, string prefix)
    {
        while (type.DeclaringType != null)
            type = type.DeclaringType;
        string? ns = type.Namespace;
        if (ns == null || !ns.StartsWith(prefix, StringComparison.Ordinal))
            return null;
        int end = ns.IndexOf('.', prefix.Length);
        return end < 0 ? ns : ns[..end];
    }
}
