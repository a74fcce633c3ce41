/*
 * Holds the game's namespaces to a fixed order of dependence by reading the compiled assembly.
 * Folder turns a type into its folder, Uses gathers the types that its signatures and method
 * bodies name, and the first test compares the two with Allowed. InBody walks the raw IL, since
 * reflection on signatures alone would miss a type that is used just inside a method. The second
 * test keeps Allowed complete, because the first one skips folders that have no entry.
 */
using System.Reflection;
using System.Reflection.Emit;
using Korvana.Game;

namespace Korvana.Tests;

/// <summary>
/// The feature folders depend one way: every folder may use core, the folders that start fights may use launch and battle,
/// and nothing points back. Each folder is a namespace, so the compiled game shows who uses whom, bodies included.
/// </summary>
public sealed class FolderTests
{
    private const string Game = "Korvana.Game";

    /// <summary>What each folder may use besides itself.</summary>
    private static readonly Dictionary<string, string[]> Allowed = new()
    {
        ["Core"] = [],
        ["Battle"] = ["Core"],
        ["Launch"] = ["Core", "Battle"],
        ["Story"] = ["Core", "Battle", "Launch"],
        ["Fighters"] = ["Core"],
        ["Training"] = ["Core"],
        ["Acquisition"] = ["Core"],
        ["Economy"] = ["Core"],
    };

    /// <summary>
    /// Keyed by the opcode's numeric value, a short, so the two-byte codes that start with 0xFE
    /// have negative keys: FE 01 is -511.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    [Fact]
    public void NoFolderUsesOneThatComesAfterIt()
    {
        // A pair is wrong when the used type lies in another folder that is not on the list. Types
        // of other assemblies have a null folder and drop out. The composition root is "", which
        // no list holds, so a folder that uses it is reported too.
        var wrong = typeof(ScreenTable).Assembly.GetTypes()
            .Where(type => Folder(type) is { } folder && Allowed.ContainsKey(folder))
            .SelectMany(type => Uses(type).Select(used => (type, used)))
            .Where(pair => Folder(pair.used) is { } to && to != Folder(pair.type) && !Allowed[Folder(pair.type)!].Contains(to))
            .Select(pair => $"{Outer(pair.type).FullName} uses {Outer(pair.used).FullName}")
            .Distinct()
            .Order();

        Assert.Empty(wrong);
    }

    [Fact]
    public void EveryFolderHasItsPlace()
    {
        // OfType drops the nulls, which come from types outside the game's namespaces.
        var folders = typeof(ScreenTable).Assembly.GetTypes().Select(Folder).OfType<string>().Distinct();

        Assert.All(folders, folder => Assert.Contains(folder, Allowed.Keys.Append("")));
    }

    /// <summary>The folder of a type of the game: "" for the composition root, null for one of another assembly.</summary>
    private static string? Folder(Type type)
    {
        var name = Outer(type).Namespace ?? "";
        // "Korvana.Game.Story.Maps" gives "Story". The dot in the prefix keeps out a namespace
        // that merely begins with the same letters.
        return name == Game ? "" : name.StartsWith(Game + ".", StringComparison.Ordinal) ? name[(Game.Length + 1)..].Split('.')[0] : null;
    }

    /// <summary>
    /// Climbs to the outermost type, so that what a closure or iterator class uses is reported
    /// under the type that was written around it.
    /// </summary>
    private static Type Outer(Type type) => type.DeclaringType is { } outer ? Outer(outer) : type;

    /// <summary>Every type that a type names: in its signatures and in the bodies of its methods.</summary>
    private static IEnumerable<Type> Uses(Type type)
    {
        // DeclaredOnly leaves inherited members to the type that declares them; otherwise a base
        // type's uses would be blamed on its descendants.
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static
            | BindingFlags.DeclaredOnly;
        var named = new List<Type?> { type.BaseType };
        named.AddRange(type.GetInterfaces());
        named.AddRange(type.GetFields(all).Select(field => field.FieldType));
        named.AddRange(type.GetProperties(all).Select(property => property.PropertyType));
        named.AddRange(type.GetEvents(all).Select(@event => @event.EventHandlerType));
        var methods = type.GetMethods(all).Cast<MethodBase>().Concat(type.GetConstructors(all)).ToList();
        foreach (var method in methods)
        {
            named.AddRange(method.GetParameters().Select(parameter => parameter.ParameterType));
            if (method is MethodInfo info)
            {
                named.Add(info.ReturnType);
            }

            named.AddRange(InBody(method));
        }

        // The nulls dropped here are, for one, the base type of an interface.
        return named.OfType<Type>().SelectMany(Unwrapped);
    }

    /// <summary>
    /// Splits a compound type into its parts, so that a game type inside an array or a generic is
    /// seen: Dictionary&lt;string, int[]&gt; gives Dictionary&lt;,&gt;, string and int.
    /// </summary>
    private static IEnumerable<Type> Unwrapped(Type type)
    {
        if (type.HasElementType)
        {
            return Unwrapped(type.GetElementType()!);
        }

        return type.IsGenericType && !type.IsGenericTypeDefinition
            ? type.GetGenericArguments().SelectMany(Unwrapped).Prepend(type.GetGenericTypeDefinition())
            : [type];
    }

    /// <summary>The types whose members or tokens a method's IL names.</summary>
    private static IEnumerable<Type?> InBody(MethodBase method)
    {
        // Abstract methods have no body, and the empty array ends the loop at once.
        var il = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        // Tokens inside generic code can refer to type parameters, and ResolveMember needs these
        // arguments to resolve them.
        var typeArguments = method.DeclaringType?.IsGenericType == true ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        // The loop has no step of its own: the body moves past the opcode and then past its
        // operand.
        for (var at = 0; at < il.Length;)
        {
            // A first byte of 0xFE announces a two-byte opcode; both bytes together form the key
            // in OpCodesByValue.
            var value = il[at] == 0xFE ? (short)(0xFE00 | il[at + 1]) : il[at];
            at += il[at] == 0xFE ? 2 : 1;
            var code = OpCodesByValue[value];
            // The size must be exact, or the next operand byte would be read as an opcode. A
            // switch holds a count and then four bytes for each target, so three targets take 4 +
            // 4 * 3 = 16 bytes.
            var size = code.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
                _ => 4,
            };
            // Other four-byte operands, such as branch targets and string tokens, name no member
            // and are just stepped over.
            if (code.OperandType is OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType
                or OperandType.InlineTok)
            {
                var member = method.Module.ResolveMember(BitConverter.ToInt32(il, at), typeArguments, methodArguments);
                // A type token resolves to the type itself, a method or field to the type that
                // declares it.
                yield return member as Type ?? member?.DeclaringType;
            }

            at += size;
        }
    }
}
