/*
 * Turns a built assembly into maps of the types and members each type uses and the source files it
 * comes from. TypeDependencies.Read walks the type definitions and has one Reader collect each
 * into the sets of its outermost type; ReadFiles then maps types to files through the PDB.
 * Reader.Collect hands signatures to the metadata decoder, which calls back into the same Reader,
 * while Body walks the IL for what instructions name. Both paths write to the sets that Collect
 * last stored in the Reader's fields, so a Reader handles one type at a time.
 */
using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Kickora.Tests.Architecture;

/// <summary>A type as the dependency reader names it: its assembly and its full name (nested types
/// joined with "+").</summary>
public readonly record struct TypeName(string Assembly, string FullName)
{
    /// <summary>
    /// For "A.B.C+D" the part before "+" is "A.B.C" and the result is "A.B". The cut at "+" comes
    /// first because a compiler-made nested name can hold dots of its own. A name without a dot
    /// gives an empty string.
    /// </summary>
    public string Namespace
    {
        get
        {
            var outer = FullName.Split('+')[0];
            var dot = outer.LastIndexOf('.');
            return dot > 0 ? outer[..dot] : string.Empty;
        }
    }

    /// <summary>
    /// Messages leave the assembly out, but equality still compares it, so equal full names from
    /// two assemblies stay separate keys.
    /// </summary>
    public override string ToString() => FullName;
}

/// <summary>A member an instruction names: a method called (a property setter is "set_" + its name) or a
/// field written, with the type that declares it.</summary>
public readonly record struct MemberUse(TypeName Type, string Member, bool FieldWrite = false)
{
    public override string ToString() => FieldWrite ? $"{Type}.{Member} (field written)" : $"{Type}.{Member}";
}

/// <summary>
/// What each top-level type of a built assembly uses, read from its metadata and IL: base types and
/// interfaces, member signatures, attributes, locals and every type, method and field an instruction
/// names. Nested types (lambdas, state machines, helpers) count for the type that holds them. The
/// source files of each type come from the portable PDB beside the assembly.
/// </summary>
public sealed class TypeDependencies
{
    // Types with no method body of their own (interfaces, enums, plain records of constants) are
    // tied to their files by this custom debug record.
    private static readonly Guid TypeDefinitionDocuments = new("932E74BC-DBA9-4478-8D46-0F32A7BAB3D3");

    /// <summary>
    /// Left-out members become an empty map, so Members is not null even for a made-up assembly
    /// that gives only uses and files.
    /// </summary>
    private TypeDependencies(string assembly, IReadOnlyList<string> references,
        IReadOnlyDictionary<TypeName, HashSet<TypeName>> uses, IReadOnlyDictionary<TypeName, HashSet<string>> files,
        IReadOnlyDictionary<TypeName, HashSet<MemberUse>>? members = null)
    {
        Assembly = assembly;
        AssemblyReferences = references;
        Uses = uses;
        Files = files;
        Members = members ?? new Dictionary<TypeName, HashSet<MemberUse>>();
    }

    public string Assembly { get; }

    /// <summary>The names of the assemblies this one references.</summary>
    public IReadOnlyList<string> AssemblyReferences { get; }

    /// <summary>Every top-level type and the types it uses (its own excluded).</summary>
    public IReadOnlyDictionary<TypeName, HashSet<TypeName>> Uses { get; }

    /// <summary>The source files of each top-level type, as the compiler saw their paths.</summary>
    public IReadOnlyDictionary<TypeName, HashSet<string>> Files { get; }

    /// <summary>Every top-level type and the methods its instructions call and the fields they write
    /// (members of other types and its own).</summary>
    public IReadOnlyDictionary<TypeName, HashSet<MemberUse>> Members { get; }

    /// <summary>A made-up assembly of the given uses and files (tests of the checks).</summary>
    internal static TypeDependencies Of(string assembly, IReadOnlyDictionary<TypeName, HashSet<TypeName>> uses, IReadOnlyDictionary<TypeName, HashSet<string>> files,
        IReadOnlyDictionary<TypeName, HashSet<MemberUse>>? members = null) =>
        new(assembly, [], uses, files, members);

    public static TypeDependencies Read(string assemblyPath)
    {
        // The metadata reader works on memory that the PE reader owns, so both must stay open
        // until ReadFiles is done. The result holds only strings and names built from them, which
        // outlive the two.
        using var stream = File.OpenRead(assemblyPath);
        using var pe = new PEReader(stream);
        var md = pe.GetMetadataReader();
        var assembly = md.GetString(md.GetAssemblyDefinition().Name);
        var references = md.AssemblyReferences.Select(h => md.GetString(md.GetAssemblyReference(h).Name)).ToList();
        var reader = new Reader(md, assembly);
        var uses = new Dictionary<TypeName, HashSet<TypeName>>();
        var members = new Dictionary<TypeName, HashSet<MemberUse>>();
        foreach (var handle in md.TypeDefinitions)
        {
            // A lambda's closure class such as "Screen+<>c" resolves to "Screen", so what the
            // lambda does lands in the sets of Screen. A top-level type gets its entry here even
            // if it turns out to use nothing.
            var owner = reader.Owner(handle);
            if (!uses.TryGetValue(owner, out var set))
            {
                uses[owner] = set = [];
                members[owner] = [];
            }

            reader.Collect(handle, pe, set, members[owner]);
        }

        // A type's own fields, calls and nested types put it into its own set. It is taken out
        // only after the whole walk, because a nested type visited later could add it again.
        // Members is left as it is and keeps calls to the type's own methods.
        foreach (var (owner, set) in uses)
        {
            set.Remove(owner);
        }

        return new TypeDependencies(assembly, references, uses, ReadFiles(assemblyPath, md, reader), members);
    }

    private static Dictionary<TypeName, HashSet<string>> ReadFiles(string assemblyPath, MetadataReader md, Reader reader)
    {
        var files = new Dictionary<TypeName, HashSet<string>>();
        var pdbPath = Path.ChangeExtension(assemblyPath, ".pdb");
        // Without a PDB beside the assembly the file map is empty and no exception is thrown; Uses
        // and Members are filled all the same.
        if (!File.Exists(pdbPath))
        {
            return files;
        }

        // The provider owns the opened stream and closes it when it is disposed.
        using var provider = MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(pdbPath));
        var pdb = provider.GetMetadataReader();

        // Files are gathered under the outermost type, so a partial type, or one with nested types
        // in other files, ends up with several paths. Backslashes become slashes so that paths
        // compare alike whichever system built the assembly.
        void Add(TypeDefinitionHandle type, DocumentHandle document)
        {
            var owner = reader.Owner(type);
            if (!files.TryGetValue(owner, out var set))
            {
                files[owner] = set = [];
            }

            set.Add(pdb.GetString(pdb.GetDocument(document).Name).Replace('\\', '/'));
        }

        foreach (var typeHandle in md.TypeDefinitions)
        {
            foreach (var methodHandle in md.GetTypeDefinition(typeHandle).GetMethods())
            {
                // Method debug rows in a portable PDB run parallel to the method rows of the
                // assembly, so the handle converts by row number without a search.
                var info = pdb.GetMethodDebugInformation(methodHandle.ToDebugInformationHandle());
                // The document is nil when a method has no sequence points or when they span
                // several documents, as for a constructor that runs field initializers from two
                // partial files. In the second case the points below name the documents.
                if (!info.Document.IsNil)
                {
                    Add(typeHandle, info.Document);
                }

                foreach (var point in info.GetSequencePoints())
                {
                    Add(typeHandle, point.Document);
                }
            }
        }

        foreach (var handle in pdb.CustomDebugInformation)
        {
            var info = pdb.GetCustomDebugInformation(handle);
            // Custom records also hang on methods and other parents; the kind check is what makes
            // the cast of the parent below valid.
            if (info.Parent.Kind != HandleKind.TypeDefinition || pdb.GetGuid(info.Kind) != TypeDefinitionDocuments)
            {
                continue;
            }

            // The blob is a run of compressed document row numbers with no count in front, so it
            // is read until nothing remains.
            var blob = pdb.GetBlobReader(info.Value);
            while (blob.RemainingBytes > 0)
            {
                Add((TypeDefinitionHandle)info.Parent, MetadataTokens.DocumentHandle(blob.ReadCompressedInteger()));
            }
        }

        return files;
    }

    /// <summary>
    /// Acts as its own signature provider: decoding a signature is enough to record the types in
    /// it, through the callbacks at the end of the class. The decoded results are dropped, except
    /// in Declaring. Generic parameters are not resolved, so the context passed along is null.
    /// </summary>
    private sealed class Reader(MetadataReader md, string assembly) : ISignatureTypeProvider<TypeName?, object?>
    {
        private HashSet<TypeName> _into = [];
        private HashSet<MemberUse> _members = [];
        private TypeName _current;

        /// <summary>
        /// Climbs the declaring types until there is none: "A+B+C" gives "A", and a top-level type
        /// gives its own name.
        /// </summary>
        public TypeName Owner(TypeDefinitionHandle handle)
        {
            var type = md.GetTypeDefinition(handle);
            while (type.GetDeclaringType() is { IsNil: false } outer)
            {
                handle = outer;
                type = md.GetTypeDefinition(handle);
            }

            return Name(handle);
        }

        /// <summary>
        /// Adds to the given sets and does not clear them, because nested types share those of
        /// their outermost type. The three fields must be set before anything is decoded, since
        /// Entity, Member and the signature callbacks write through them. An interface has a nil
        /// base type, which Entity ignores.
        /// </summary>
        public void Collect(TypeDefinitionHandle handle, PEReader pe, HashSet<TypeName> into, HashSet<MemberUse> members)
        {
            _into = into;
            _members = members;
            _current = Name(handle);
            var type = md.GetTypeDefinition(handle);
            Entity(type.BaseType);
            foreach (var i in type.GetInterfaceImplementations())
            {
                Entity(md.GetInterfaceImplementation(i).Interface);
            }

            Attributes(type.GetCustomAttributes());
            foreach (var p in type.GetGenericParameters())
            {
                foreach (var c in md.GetGenericParameter(p).GetConstraints())
                {
                    Entity(md.GetGenericParameterConstraint(c).Type);
                }
            }

            foreach (var f in type.GetFields())
            {
                var field = md.GetFieldDefinition(f);
                field.DecodeSignature(this, null);
                Attributes(field.GetCustomAttributes());
            }

            foreach (var p in type.GetProperties())
            {
                var property = md.GetPropertyDefinition(p);
                property.DecodeSignature(this, null);
                Attributes(property.GetCustomAttributes());
            }

            foreach (var e in type.GetEvents())
            {
                Entity(md.GetEventDefinition(e).Type);
            }

            foreach (var m in type.GetMethods())
            {
                var method = md.GetMethodDefinition(m);
                method.DecodeSignature(this, null);
                Attributes(method.GetCustomAttributes());
                foreach (var p in method.GetParameters())
                {
                    Attributes(md.GetParameter(p).GetCustomAttributes());
                }

                // Abstract and interface methods without a body have address zero, and there is no
                // IL to read for them.
                if (method.RelativeVirtualAddress != 0)
                {
                    Body(pe.GetMethodBody(method.RelativeVirtualAddress));
                }
            }
        }

        private void Body(MethodBodyBlock body)
        {
            if (!body.LocalSignature.IsNil)
            {
                md.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(this, null);
            }

            foreach (var region in body.ExceptionRegions)
            {
                // Only catch regions have a type here; for finally and fault regions the handle is
                // nil and Entity returns at once.
                Entity(region.CatchType);
            }

            var il = body.GetILReader();
            while (il.RemainingBytes > 0)
            {
                // The length of an operand depends on its opcode, so after an unknown one the next
                // instruction cannot be found. Going on would read operand bytes as opcodes and
                // record false uses.
                if (!IlCode.Next(ref il, out var code, out var operand))
                {
                    throw new InvalidDataException($"unknown IL opcode 0x{code:X} at offset {il.Offset - 1} of {il.Length} in a method of {_current}");
                }

                // Each case has to consume its whole operand, or the next pass starts in the
                // middle of an instruction. The token cases read four bytes; the rest is left to
                // IlCode.Skip.
                switch (operand)
                {
                    case OperandType.InlineField:
                    case OperandType.InlineMethod:
                        var member = MetadataTokens.EntityHandle(il.ReadInt32());
                        // Entity records the types involved and Member the name of the member. An
                        // instruction that loads a field stops after Entity, so it counts as a use
                        // of the type but not as a member use.
                        Entity(member);
                        // stfld and stsfld write a field; every method operand is a call or a delegate made of one.
                        if (operand == OperandType.InlineMethod || code is 0x7D or 0x80)
                        {
                            Member(member, operand == OperandType.InlineField);
                        }

                        break;
                    // A token instruction may name a method or a field as well as a type; it
                    // counts only as a use of types and adds nothing to the members.
                    case OperandType.InlineTok:
                    case OperandType.InlineType:
                        Entity(MetadataTokens.EntityHandle(il.ReadInt32()));
                        break;
                    case OperandType.InlineSig:
                        md.GetStandaloneSignature((StandaloneSignatureHandle)MetadataTokens.EntityHandle(il.ReadInt32())).DecodeMethodSignature(this, null);
                        break;
                    default:
                        IlCode.Skip(ref il, operand);
                        break;
                }
            }
        }

        /// <summary>
        /// Members keep the exact declaring type, where Entity records the outermost one for
        /// definitions: method M of "A+B" becomes "A+B.M". ScreenWrites.Breaches cuts at "+" when
        /// it looks up the folder. Only a field operand passes true for fieldWrite.
        /// </summary>
        private void Member(EntityHandle handle, bool fieldWrite)
        {
            switch (handle.Kind)
            {
                case HandleKind.MethodDefinition:
                    var method = md.GetMethodDefinition((MethodDefinitionHandle)handle);
                    _members.Add(new MemberUse(Name(method.GetDeclaringType()), md.GetString(method.Name)));
                    break;
                case HandleKind.FieldDefinition:
                    var field = md.GetFieldDefinition((FieldDefinitionHandle)handle);
                    _members.Add(new MemberUse(Name(field.GetDeclaringType()), md.GetString(field.Name), fieldWrite));
                    break;
                case HandleKind.MemberReference:
                    var reference = md.GetMemberReference((MemberReferenceHandle)handle);
                    // The type is null when no named type declares the member, as for the
                    // accessors of an int[,]: the primitive element gives null and the array
                    // passes it on. Such members are skipped.
                    if (Declaring(reference.Parent) is { } type)
                    {
                        _members.Add(new MemberUse(type, md.GetString(reference.Name), fieldWrite));
                    }

                    break;
                case HandleKind.MethodSpecification:
                    // A call of M<int>() is a specification wrapped around M; unwrapping it
                    // records plain M, whatever the type arguments.
                    Member(md.GetMethodSpecification((MethodSpecificationHandle)handle).Method, fieldWrite);
                    break;
            }
        }

        /// <summary>
        /// For a type specification the name comes back from the signature callbacks, so their
        /// return values matter here: a member of List&lt;int&gt; is declared by
        /// "System.Collections.Generic.List`1". Decoding also records the types in the
        /// specification as used.
        /// </summary>
        private TypeName? Declaring(EntityHandle parent) => parent.Kind switch
        {
            HandleKind.TypeDefinition => Name((TypeDefinitionHandle)parent),
            HandleKind.TypeReference => Name((TypeReferenceHandle)parent),
            HandleKind.TypeSpecification => md.GetTypeSpecification((TypeSpecificationHandle)parent).DecodeSignature(this, null),
            _ => null,
        };

        /// <summary>
        /// An attribute is identified by its constructor, whose declaring type Entity records.
        /// Argument values are not decoded, so a type named only in a typeof argument is not
        /// counted.
        /// </summary>
        private void Attributes(CustomAttributeHandleCollection attributes)
        {
            foreach (var a in attributes)
            {
                Entity(md.GetCustomAttribute(a).Constructor);
            }
        }

        /// <summary>
        /// Records the types behind any handle kind listed here and ignores the others. What is
        /// defined in this assembly counts for its outermost type, while a reference into another
        /// assembly keeps its nested name.
        /// </summary>
        private void Entity(EntityHandle handle)
        {
            if (handle.IsNil)
            {
                return;
            }

            switch (handle.Kind)
            {
                case HandleKind.TypeDefinition:
                    _into.Add(Owner((TypeDefinitionHandle)handle));
                    break;
                case HandleKind.TypeReference:
                    _into.Add(Name((TypeReferenceHandle)handle));
                    break;
                case HandleKind.TypeSpecification:
                    md.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(this, null);
                    break;
                case HandleKind.MethodDefinition:
                    _into.Add(Owner(md.GetMethodDefinition((MethodDefinitionHandle)handle).GetDeclaringType()));
                    break;
                case HandleKind.FieldDefinition:
                    _into.Add(Owner(md.GetFieldDefinition((FieldDefinitionHandle)handle).GetDeclaringType()));
                    break;
                case HandleKind.MemberReference:
                    var member = md.GetMemberReference((MemberReferenceHandle)handle);
                    // A member reference adds its parent and also the types in its signature,
                    // unlike a definition above, which adds only its owner. The kind must be
                    // tested first because methods and fields have different signature formats.
                    Entity(member.Parent);
                    if (member.GetKind() == MemberReferenceKind.Method)
                    {
                        member.DecodeMethodSignature(this, null);
                    }
                    else
                    {
                        member.DecodeFieldSignature(this, null);
                    }

                    break;
                case HandleKind.MethodSpecification:
                    var generic = md.GetMethodSpecification((MethodSpecificationHandle)handle);
                    // The generic method adds its declaring type, and decoding the specification
                    // adds the type arguments: a call of M<Foo>() makes Foo a used type.
                    Entity(generic.Method);
                    generic.DecodeSignature(this, null);
                    break;
            }
        }

        /// <summary>
        /// Builds the format of Type.FullName, which lets the tests look types up by typeof. A
        /// nested type carries no namespace of its own in the metadata, so the prefix comes from
        /// the outer type by recursion, as in "A.B+C".
        /// </summary>
        private TypeName Name(TypeDefinitionHandle handle)
        {
            var type = md.GetTypeDefinition(handle);
            var name = md.GetString(type.Name);
            if (type.GetDeclaringType() is { IsNil: false } outer)
            {
                return new TypeName(assembly, Name(outer).FullName + "+" + name);
            }

            var ns = md.GetString(type.Namespace);
            return new TypeName(assembly, ns.Length == 0 ? name : ns + "." + name);
        }

        private TypeName Name(TypeReferenceHandle handle)
        {
            var type = md.GetTypeReference(handle);
            var name = md.GetString(type.Name);
            switch (type.ResolutionScope.Kind)
            {
                // A reference to a nested type has the reference to its outer type as scope. The
                // recursion ends at the outermost one, and "with" keeps the assembly found there.
                case HandleKind.TypeReference:
                    var outer = Name((TypeReferenceHandle)type.ResolutionScope);
                    return outer with { FullName = outer.FullName + "+" + name };
                case HandleKind.AssemblyReference:
                    var ns = md.GetString(type.Namespace);
                    var scope = md.GetString(md.GetAssemblyReference((AssemblyReferenceHandle)type.ResolutionScope).Name);
                    return new TypeName(scope, ns.Length == 0 ? name : ns + "." + name);
                // Any other scope, such as a module, names no assembly, so the type counts as one
                // of this assembly.
                default:
                    var own = md.GetString(type.Namespace);
                    return new TypeName(assembly, own.Length == 0 ? name : own + "." + name);
            }
        }

        // The provider records every named type a signature mentions; what it returns is not used.
        public TypeName? GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind)
        {
            // Returns the outermost type, so a member reached through a generic instantiation of a
            // nested type of this assembly is named under its owner, not under "A+B".
            var owner = Owner(handle);
            _into.Add(owner);
            return owner;
        }

        public TypeName? GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind)
        {
            var name = Name(handle);
            _into.Add(name);
            return name;
        }

        /// <summary>
        /// A specification is a signature in itself; decoding it with the same provider records the
        /// types inside and returns the name of the outer one.
        /// </summary>
        public TypeName? GetTypeFromSpecification(MetadataReader reader, object? context, TypeSpecificationHandle handle, byte rawTypeKind) =>
            md.GetTypeSpecification(handle).DecodeSignature(this, context);

        public TypeName? GetPrimitiveType(PrimitiveTypeCode typeCode) => null;

        /// <summary>
        /// Arrays, references, pointers and pinned locals pass their element through, so Foo[] and
        /// ref Foo both come out as Foo.
        /// </summary>
        public TypeName? GetSZArrayType(TypeName? elementType) => elementType;

        public TypeName? GetArrayType(TypeName? elementType, ArrayShape shape) => elementType;

        public TypeName? GetByReferenceType(TypeName? elementType) => elementType;

        public TypeName? GetPointerType(TypeName? elementType) => elementType;

        public TypeName? GetPinnedType(TypeName? elementType) => elementType;

        /// <summary>
        /// The type arguments were recorded by their own callbacks before this call, so only the
        /// generic type needs to be handed back.
        /// </summary>
        public TypeName? GetGenericInstantiation(TypeName? genericType, ImmutableArray<TypeName?> typeArguments) => genericType;

        /// <summary>
        /// A type parameter names no type; its constraints are recorded in Collect, where it is
        /// declared.
        /// </summary>
        public TypeName? GetGenericMethodParameter(object? genericContext, int index) => null;

        public TypeName? GetGenericTypeParameter(object? genericContext, int index) => null;

        public TypeName? GetFunctionPointerType(MethodSignature<TypeName?> signature) => null;

        /// <summary>
        /// The modifier was recorded when it was decoded, so the bare type is enough as the result.
        /// </summary>
        public TypeName? GetModifiedType(TypeName? modifier, TypeName? unmodifiedType, bool isRequired) => unmodifiedType;
    }
}
