using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Engine.Runtime;

/// <summary>
/// Finds the methods marked <see cref="StartupHookAttribute"/> in an assembly by reading its attribute
/// table from the file: only the marked methods are looked up, where going through every type and method
/// of a large assembly by reflection made each start wait tens of milliseconds. An assembly without a file
/// (loaded from bytes) is gone through by reflection.
/// </summary>
internal static class StartupHookScan
{
    public static IEnumerable<MethodInfo> Marked(Assembly assembly)
    {
        var candidates = string.IsNullOrEmpty(assembly.Location) ? ByReflection(assembly) : FromMetadata(assembly);
        return candidates.Where(static m => m.IsStatic && m.GetParameters().Length == 0 && m.IsDefined(typeof(StartupHookAttribute), inherit: false));
    }

    private static List<MethodInfo> FromMetadata(Assembly assembly)
    {
        var found = new List<MethodInfo>();
        using var stream = File.OpenRead(assembly.Location);
        using var file = new PEReader(stream);
        var reader = file.GetMetadataReader();
        foreach (var handle in reader.CustomAttributes)
        {
            var attribute = reader.GetCustomAttribute(handle);
            if (attribute.Parent.Kind == HandleKind.MethodDefinition && NamesStartupHook(reader, attribute.Constructor)
                && assembly.ManifestModule.ResolveMethod(MetadataTokens.GetToken(attribute.Parent)) is MethodInfo method)
            {
                found.Add(method);
            }
        }

        return found;
    }

    private static bool NamesStartupHook(MetadataReader reader, EntityHandle constructor)
    {
        var type = constructor.Kind switch
        {
            HandleKind.MemberReference => reader.GetMemberReference((MemberReferenceHandle)constructor).Parent,
            HandleKind.MethodDefinition => reader.GetMethodDefinition((MethodDefinitionHandle)constructor).GetDeclaringType(),
            _ => default,
        };
        var (name, space) = type.Kind switch
        {
            HandleKind.TypeReference => (reader.GetTypeReference((TypeReferenceHandle)type).Name, reader.GetTypeReference((TypeReferenceHandle)type).Namespace),
            HandleKind.TypeDefinition => (reader.GetTypeDefinition((TypeDefinitionHandle)type).Name, reader.GetTypeDefinition((TypeDefinitionHandle)type).Namespace),
            _ => (default(StringHandle), default(StringHandle)),
        };
        return !name.IsNil && reader.StringComparer.Equals(name, nameof(StartupHookAttribute)) && reader.StringComparer.Equals(space, typeof(StartupHookAttribute).Namespace!);
    }

    private static IEnumerable<MethodInfo> ByReflection(Assembly assembly) =>
        assembly.GetTypes().SelectMany(static t => t.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
}
