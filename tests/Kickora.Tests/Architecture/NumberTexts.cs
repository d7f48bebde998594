/*
 * Reads a built assembly's IL and portable PDB as metadata, without loading the assembly for
 * execution, and lists the calls that turn a number, date or time into text. Read goes through the
 * types and methods, drops those without a body or outside the wanted files, and has Calls decode
 * each body. Calls hands every method token to Names.NumberCall, which judges it by declaring
 * type, name and signature, while Names.Holder maps compiler-made methods back to the source's.
 * Names is also the provider for the signature decoder, so types are compared as strings.
 */
using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Kickora.Tests.Architecture;

/// <summary>A number, date or time turned into text by hand: the file and line, the method that does it
/// ("Type.Method", a lambda or an iterator counted for the method that holds it) and the call.</summary>
public readonly record struct NumberText(string File, int Line, string Method, string Call)
{
    public override string ToString() => $"{File}:{Line} {Method}: {Call}";
}

/// <summary>
/// Finds, in a built assembly's IL, where a method writes a number, a date or a time as text itself: a
/// ToString of one, a number in an interpolated string or a concatenation (both compile to those calls),
/// string.Format, Convert.ToString and StringBuilder.Append of a number. Source lines come from the
/// portable PDB beside the assembly; only methods whose source file the filter takes are read.
/// </summary>
public static class NumberTexts
{
    /// <summary>
    /// The spelling must match what Names builds: "System." plus the type code for a primitive,
    /// namespace and name for the others. Types not listed, such as System.Char and System.Boolean,
    /// pass the checks that use this set.
    /// </summary>
    private static readonly HashSet<string> Numbers = new(StringComparer.Ordinal)
    {
        "System.Byte", "System.SByte", "System.Int16", "System.UInt16", "System.Int32", "System.UInt32", "System.Int64",
        "System.UInt64", "System.Half", "System.Single", "System.Double", "System.Decimal", "System.DateTime",
        "System.DateTimeOffset", "System.TimeSpan", "System.DateOnly", "System.TimeOnly",
    };

    /// <summary>Every place in the methods of <paramref name="assemblyPath"/> whose source file (its path from
    /// the repository's root, "src/...") <paramref name="file"/> takes.</summary>
    public static List<NumberText> Read(string assemblyPath, Func<string, bool> file)
    {
        // The stream has to stay open for the whole scan, because the reader fetches method bodies
        // from it on demand.
        using var stream = File.OpenRead(assemblyPath);
        using var pe = new PEReader(stream);
        var md = pe.GetMetadataReader();
        // The PDB must be a separate file with the assembly's name; opening it throws when it is
        // missing.
        using var provider = MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(Path.ChangeExtension(assemblyPath, ".pdb")));
        var pdb = provider.GetMetadataReader();
        var names = new Names(md);
        var found = new List<NumberText>();
        foreach (var typeHandle in md.TypeDefinitions)
        {
            foreach (var methodHandle in md.GetTypeDefinition(typeHandle).GetMethods())
            {
                var method = md.GetMethodDefinition(methodHandle);
                // An address of zero means there is no IL body, as with abstract, interface and
                // extern methods.
                if (method.RelativeVirtualAddress == 0)
                {
                    continue;
                }

                // Hidden points mark code without a source line of its own and would give a
                // meaningless line number.
                var points = pdb.GetMethodDebugInformation(methodHandle.ToDebugInformationHandle()).GetSequencePoints()
                    .Where(static p => !p.IsHidden).ToList();
                // The first visible point decides the file for the whole method. A method with no
                // such point, or with a path outside src and tests, is skipped.
                if (points.Count == 0 || Relative(pdb.GetString(pdb.GetDocument(points[0].Document).Name)) is not { } path || !file(path))
                {
                    continue;
                }

                foreach (var (offset, call) in Calls(md, names, pe.GetMethodBody(method.RelativeVirtualAddress)))
                {
                    // Points come in order of offset, so the last one at or before the call is its
                    // statement: with points at 0, 7 and 20, a call at 12 belongs to 7. With no
                    // such point the default value has a nil document and the line becomes 0.
                    var line = points.LastOrDefault(p => p.Offset <= offset);
                    found.Add(new NumberText(path, line.Document.IsNil ? 0 : line.StartLine, names.Holder(typeHandle, md.GetString(method.Name)), call));
                }
            }
        }

        return found;
    }

    // The path from the repository's root, as "src/..." or "tests/...".
    private static string? Relative(string document)
    {
        var path = document.Replace('\\', '/');
        foreach (var root in new[] { "/src/", "/tests/" })
        {
            // The last match is taken, so a folder of the same name above the repository does no
            // harm: "/home/src/repo/src/Kickora/A.cs" gives "src/Kickora/A.cs".
            var at = path.LastIndexOf(root, StringComparison.Ordinal);
            if (at >= 0)
            {
                return path[(at + 1)..];
            }
        }

        return null;
    }

    private static IEnumerable<(int Offset, string Call)> Calls(MetadataReader md, Names names, MethodBodyBlock body)
    {
        var il = body.GetILReader();
        while (il.RemainingBytes > 0)
        {
            // Taken before the opcode is read, because sequence points count from the start of an
            // instruction.
            var start = il.Offset;
            if (!IlCode.Next(ref il, out _, out var operand))
            {
                // The length of an unknown opcode's operand is unknown too, so going on would read
                // operand bytes as opcodes and give false results.
                throw new InvalidDataException($"unknown IL opcode at offset {start} of {il.Length}");
            }

            switch (operand)
            {
                case OperandType.InlineMethod:
                    // Reading the token moves past the operand, so this case needs no Skip; the
                    // default case must skip its own to land on the next opcode. Taking a method
                    // as a delegate has this operand type as well, so it counts like a call.
                    if (names.NumberCall(MetadataTokens.EntityHandle(il.ReadInt32())) is { } call)
                    {
                        yield return (start, call);
                    }

                    break;
                default:
                    IlCode.Skip(ref il, operand);
                    break;
            }
        }
    }

    // Names a signature's types by their full names; primitives by their System names.
    private sealed class Names(MetadataReader md) : ISignatureTypeProvider<string, object?>
    {
        /// <summary>The call a method operand makes when it writes a number as text; null for any other.</summary>
        public string? NumberCall(EntityHandle handle)
        {
            string? type;
            string name;
            ImmutableArray<string> generic = [];
            MethodSignature<string> signature;
            switch (handle.Kind)
            {
                // Covers methods of other assemblies. A plain method defined in the scanned
                // assembly has another handle kind and ends in the default case, so the assembly's
                // own helpers are not hits.
                case HandleKind.MemberReference:
                    var reference = md.GetMemberReference((MemberReferenceHandle)handle);
                    // A member reference can also name a field, which has no method signature to
                    // decode.
                    if (reference.GetKind() != MemberReferenceKind.Method)
                    {
                        return null;
                    }

                    type = Declaring(reference.Parent);
                    name = md.GetString(reference.Name);
                    signature = reference.DecodeMethodSignature(this, null);
                    break;
                case HandleKind.MethodSpecification:
                    var instance = md.GetMethodSpecification((MethodSpecificationHandle)handle);
                    // The type arguments at the call, such as "System.Int32" for
                    // AppendFormatted<int>; the method's own signature shows only a placeholder
                    // for them.
                    generic = instance.DecodeSignature(this, null);
                    if (instance.Method.Kind != HandleKind.MemberReference)
                    {
                        return null;
                    }

                    var inner = md.GetMemberReference((MemberReferenceHandle)instance.Method);
                    type = Declaring(inner.Parent);
                    name = md.GetString(inner.Name);
                    signature = inner.DecodeMethodSignature(this, null);
                    break;
                default:
                    return null;
            }

            // ToString is judged by its declaring type, interpolation by its type argument and
            // Append by its parameter types. Format takes its values as objects, so its signature
            // cannot show a number and every call is a hit; Convert.ToString is a hit in every
            // overload too.
            var hit = (type, name) switch
            {
                (_, "ToString") => type is not null && Numbers.Contains(Generic(type)),
                ("System.Runtime.CompilerServices.DefaultInterpolatedStringHandler", "AppendFormatted") =>
                    generic.Any(static g => Numbers.Contains(g)),
                ("System.String", "Format") or ("System.Convert", "ToString") => true,
                ("System.Text.StringBuilder", "Append" or "AppendFormat") => signature.ParameterTypes.Any(static p => Numbers.Contains(p)),
                _ => false,
            };
            return hit ? Generic(type ?? "") + "." + name + (generic.IsEmpty ? "" : "<" + string.Join(",", generic) + ">") : null;
        }

        /// <summary>"Type.Method" of a method, for a lambda, local function or iterator the method that holds it.</summary>
        public string Holder(TypeDefinitionHandle type, string method)
        {
            var owner = type;
            // The method's own name is tried first, then the enclosing classes from the inside
            // out, and the first name found stays. An iterator's "MoveNext" gives none, so its
            // class "<InAnIterator>d__5" supplies "InAnIterator".
            var held = Inner(method);
            while (md.GetTypeDefinition(owner).GetDeclaringType() is { IsNil: false } outer)
            {
                held ??= Inner(md.GetString(md.GetTypeDefinition(owner).Name));
                // The walk ends at the outermost type, so a method M of a nested type A.B is
                // reported as "A.M".
                owner = outer;
            }

            var top = md.GetTypeDefinition(owner);
            // A nested type's namespace is empty in metadata, so it is read from the outermost
            // one.
            var ns = md.GetString(top.Namespace);
            return (ns.Length == 0 ? "" : ns + ".") + md.GetString(top.Name) + "." + (held ?? method);
        }

        // "<Build>b__12_0", "<Load>d__5" and an async lambda's "<<Load>b__3_0>d" are held by "Build" and "Load";
        // a compiler's own class ("<>c") holds none.
        private static string? Inner(string name)
        {
            var bare = name.TrimStart('<');
            // "<<Load>b__3_0>d" is trimmed to "Load>b__3_0>d" and cut to "Load". "<>c" becomes
            // ">c" with the bracket at index 0, and "MoveNext" loses nothing in the trim, so both
            // give null.
            return bare.Length < name.Length && bare.IndexOf('>') is > 0 and var end ? bare[..end] : null;
        }

        /// <summary>
        /// Cuts the type arguments off: "System.Collections.Generic.List`1&lt;System.Int32&gt;"
        /// becomes "System.Collections.Generic.List`1".
        /// </summary>
        private static string Generic(string type) => type.Split('<')[0];

        /// <summary>
        /// The parent is a type specification when the method belongs to a constructed type, such
        /// as a generic instance or an array. Null, for other parents, matches no rule in
        /// NumberCall.
        /// </summary>
        private string? Declaring(EntityHandle parent) => parent.Kind switch
        {
            HandleKind.TypeReference => Name((TypeReferenceHandle)parent),
            HandleKind.TypeSpecification => md.GetTypeSpecification((TypeSpecificationHandle)parent).DecodeSignature(this, null),
            _ => null,
        };

        private string Name(TypeReferenceHandle handle)
        {
            var type = md.GetTypeReference(handle);
            var name = md.GetString(type.Name);
            // A nested type's scope is the reference to its outer type, so the name is built from
            // the outside in, as "Outer+Inner".
            if (type.ResolutionScope.Kind == HandleKind.TypeReference)
            {
                return Name((TypeReferenceHandle)type.ResolutionScope) + "+" + name;
            }

            var ns = md.GetString(type.Namespace);
            return ns.Length == 0 ? name : ns + "." + name;
        }

        private string Name(TypeDefinitionHandle handle)
        {
            var type = md.GetTypeDefinition(handle);
            var ns = md.GetString(type.Namespace);
            return ns.Length == 0 ? md.GetString(type.Name) : ns + "." + md.GetString(type.Name);
        }

        /// <summary>
        /// The type codes are spelled like the System types, so Int32 gives "System.Int32", the
        /// form Numbers holds.
        /// </summary>
        public string GetPrimitiveType(PrimitiveTypeCode typeCode) => "System." + typeCode;

        public string GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind) => Name(handle);

        public string GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind) => Name(handle);

        public string GetTypeFromSpecification(MetadataReader reader, object? genericContext, TypeSpecificationHandle handle, byte rawTypeKind) =>
            md.GetTypeSpecification(handle).DecodeSignature(this, genericContext);

        /// <summary>
        /// The suffix keeps an array apart from its element, so an array of numbers is not itself
        /// taken for a number.
        /// </summary>
        public string GetSZArrayType(string elementType) => elementType + "[]";

        public string GetArrayType(string elementType, ArrayShape shape) => elementType + "[,]";

        /// <summary>
        /// Dropping the reference, as pinning and modifiers are dropped below, lets a number passed
        /// by reference still compare as its plain type.
        /// </summary>
        public string GetByReferenceType(string elementType) => elementType;

        public string GetPointerType(string elementType) => elementType + "*";

        public string GetPinnedType(string elementType) => elementType;

        public string GetGenericInstantiation(string genericType, ImmutableArray<string> typeArguments) =>
            genericType + "<" + string.Join(",", typeArguments) + ">";

        /// <summary>
        /// IL's own notation, "!!0" for a method's type parameter and "!0" for a type's. Neither is
        /// in Numbers, so an open type parameter is not a hit.
        /// </summary>
        public string GetGenericMethodParameter(object? genericContext, int index) => "!!" + index;

        public string GetGenericTypeParameter(object? genericContext, int index) => "!" + index;

        public string GetFunctionPointerType(MethodSignature<string> signature) => "method";

        public string GetModifiedType(string modifier, string unmodifiedType, bool isRequired) => unmodifiedType;
    }
}
