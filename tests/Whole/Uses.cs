/*
 * Finds the public members of the app that nothing refers to. Unused walks the methods of the app,
 * its tools and its tests, and gathers the members that Referred reads from their instructions,
 * the types that are made or handed to generic code, and the groups of methods that stand for one
 * another. Only when these are complete does it judge the app's own types and members, because a
 * use may sit in the last assembly read.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Lumo.Tests;

/// <summary>What the compiled code of the app, its tools and its tests refers to, read from the instructions of every method.</summary>
public static class Uses
{
    const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by the signed 16-bit value of the instruction, so the two-byte codes, which begin with
    /// 0xFE, have negative keys.
    /// </summary>
    static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes).GetFields()
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    /// <summary>The assemblies whose public members must be in use or kept.</summary>
    public static readonly Assembly[] App =
        [typeof(Stage).Assembly, typeof(Device).Assembly, typeof(Game.App).Assembly, Assembly.Load("lumo")];

    /// <summary>
    /// Every public member of the app that no instruction reaches, directly or through what it overrides or implements, and
    /// every public class that nothing makes. Constants and enumeration values are left out: they are copied where used.
    /// </summary>
    public static List<MemberInfo> Unused()
    {
        // More assemblies are read than are judged: a use in a test or a tool counts, but only the
        // members of App are reported.
        var everything = App.Concat([typeof(Pilot).Assembly, typeof(Uses).Assembly, Assembly.Load("Lumo.Bake")]).ToList();
        var referred = new HashSet<(Module, int)>();
        var made = new HashSet<Type>();
        var kin = new Dictionary<(Module, int), List<(Module, int)>>();
        foreach (var type in everything.SelectMany(Types))
        {
            // Being derived from counts as being made, so a base class is not reported for want of
            // a constructor call.
            Made(made, type.BaseType);
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                foreach (var member in Referred(method))
                {
                    // A type named by an instruction counts as made. So does the type of a
                    // constructor, and a constructed generic type whose member is used, which
                    // brings in its type arguments.
                    if (member is Type given) Made(made, given);
                    else if (member is ConstructorInfo || member.DeclaringType is { IsConstructedGenericType: true }) Made(made, member.DeclaringType);
                    // A generic method can make its type argument out of sight of the caller, so a
                    // call such as Load<Foo>() marks Foo.
                    if (member is MethodInfo { IsConstructedGenericMethod: true } generic)
                        foreach (var argument in generic.GetGenericArguments()) Made(made, argument);
                    // Calls with different type arguments all count for the one definition, which
                    // is what reflection lists among a type's members.
                    referred.Add(Key(member is MethodInfo { IsGenericMethod: true } each ? each.GetGenericMethodDefinition() : member));
                }
                // GetBaseDefinition gives the method itself unless it overrides another, so only
                // overrides are joined.
                if (method is MethodInfo { IsVirtual: true } virtualOne && virtualOne.GetBaseDefinition() != virtualOne)
                    Join(kin, virtualOne, virtualOne.GetBaseDefinition());
            }
            // Interfaces are passed over because GetInterfaceMap throws when asked for the map of
            // one.
            foreach (var face in type.IsInterface ? [] : type.GetInterfaces())
            {
                var map = type.GetInterfaceMap(face);
                for (int i = 0; i < map.TargetMethods.Length; i++) Join(kin, map.TargetMethods[i], map.InterfaceMethods[i]);
            }
        }
        // A member is in use when it or any other of its group is referred to: a call through the
        // interface keeps the implementation, and the other way round.
        bool IsReferred(MemberInfo member) =>
            referred.Contains(Key(member)) || (kin.TryGetValue(Key(member), out var others) && others.Any(referred.Contains));
        var types = App.SelectMany(Types).Where(type => IsPublic(type) && !IsGenerated(type) && !type.IsSubclassOf(typeof(Delegate))).ToList();
        return
        [
            .. types.Where(type => IsMadeByNone(type, made)),
            .. types.SelectMany(type => type.GetMembers(Declared))
                .Where(member => IsCandidate(member) && !IsGenerated(member) && !IsUsed(member, IsReferred)),
        ];
    }

    // A class that nothing makes, derives from or hands to generic code that could make it.
    static bool IsMadeByNone(Type type, HashSet<Type> made) =>
        type is { IsClass: true, IsAbstract: false, IsGenericTypeDefinition: false } && !type.IsSubclassOf(typeof(Attribute))
            && !made.Contains(type) && type.GetMembers(Declared).Any(member => member is not (ConstructorInfo or Type));

    /// <summary>
    /// Marks the parts of a compound type as well: Dictionary&lt;string, Foo[]&gt; marks string,
    /// Foo and the open Dictionary&lt;,&gt;.
    /// </summary>
    static void Made(HashSet<Type> made, Type? type)
    {
        if (type is null) return;
        if (type.IsConstructedGenericType)
        {
            foreach (var argument in type.GetGenericArguments()) Made(made, argument);
            type = type.GetGenericTypeDefinition();
        }
        if (type.HasElementType) type = type.GetElementType()!;
        made.Add(type);
    }

    // A virtual method and its overrides, or an interface's method and its implementations, are one member to their callers.
    static void Join(Dictionary<(Module, int), List<(Module, int)>> kin, MethodInfo one, MethodInfo other)
    {
        // All members of a group share one list object. Joining {a, c} to {b, d} appends b and d
        // to the first list and points both of their keys at it, so a lookup from any of the four
        // finds them all. Two that already share a list are left alone, or its entries would be
        // doubled.
        var (a, b) = (Key(one), Key(other));
        if (!kin.TryGetValue(a, out var ofA)) kin[a] = ofA = [a];
        if (!kin.TryGetValue(b, out var ofB)) kin[b] = ofB = [b];
        if (ofA == ofB) return;
        ofA.AddRange(ofB);
        foreach (var each in ofB) kin[each] = ofA;
    }

    /// <summary>
    /// No name written in C# can contain '&lt;', so it gives away lambdas, backing fields and the
    /// like.
    /// </summary>
    static bool IsGenerated(MemberInfo member) =>
        member.Name.Contains('<') || member.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute), false);

    static IEnumerable<Type> Types(Assembly assembly) => assembly.GetTypes();

    static bool IsPublic(Type type) => type.IsPublic || (type.IsNestedPublic && IsPublic(type.DeclaringType!));

    /// <summary>
    /// Accessors have special names and are judged through their property or event. Constructors
    /// and nested types fall to the last case, since types are judged on their own.
    /// </summary>
    static bool IsCandidate(MemberInfo member) => member switch
    {
        MethodInfo method => method.IsPublic && !method.IsSpecialName,
        PropertyInfo property => property.GetAccessors().Any(accessor => accessor.IsPublic),
        FieldInfo field => field.IsPublic && !field.IsLiteral && !field.DeclaringType!.IsEnum,
        EventInfo happening => happening.AddMethod!.IsPublic,
        _ => false,
    };

    /// <summary>
    /// One accessor in use is enough, even a private one.
    /// </summary>
    static bool IsUsed(MemberInfo member, Func<MemberInfo, bool> isReferred) => member switch
    {
        PropertyInfo property => property.GetAccessors(true).Any(isReferred),
        EventInfo happening => isReferred(happening.AddMethod!) || isReferred(happening.RemoveMethod!),
        _ => isReferred(member),
    };

    /// <summary>
    /// Reflection can give different objects for one member, depending on the type it was reached
    /// through, but the token stays the same. Tokens are unique only within a module, hence the
    /// pair.
    /// </summary>
    static (Module, int) Key(MemberInfo member) => (member.Module, member.MetadataToken);

    static IEnumerable<MemberInfo> Referred(MethodBase method)
    {
        // Abstract and interface methods without a body have no instructions to read.
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code) yield break;
        // Tokens that mention type parameters resolve only with these arguments at hand.
        // GetGenericArguments throws on a constructor, so it is asked only of generic methods.
        var (types, methods) = (method.DeclaringType?.GetGenericArguments(), method.IsGenericMethod ? method.GetGenericArguments() : null);
        for (int at = 0; at < code.Length;)
        {
            // The bytes FE 01 become 0xFE01, which is -511 as a short, and match the key in Codes.
            short value = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
            var op = Codes[value];
            at += op.Size;
            int size = op.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
            // Strings and signatures carry tokens too, but those name no member and cannot be
            // resolved as one.
            if (op.OperandType is OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineTok or OperandType.InlineType)
            {
                if (method.Module.ResolveMember(BitConverter.ToInt32(code, at), types, methods) is { } member) yield return member;
            }
            // The operand must be skipped exactly, or its bytes would be read as instructions. A
            // switch with 3 targets takes 4 + 4 * 3 = 16 bytes.
            at += size;
        }
    }
}
