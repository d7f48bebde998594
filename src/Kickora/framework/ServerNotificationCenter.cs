/*
 * Routes a named server push to a handler method found by reflection. Register scans an object's
 * methods for the attribute and stores each under its push name, together with the object to call
 * it on. OnServerNotify looks the name up, parses the bytes into the method's parameter type and
 * invokes it, so a handler must be registered before its push arrives.
 */
using System.Reflection;
using Engine.Runtime;

namespace Kelmo;

/// <summary>Server pushes dispatched to the handler methods marked with <see cref="ServerNotification"/>. Main thread.</summary>
public sealed class ServerNotificationCenter : KelmoSingleton<ServerNotificationCenter>
{
    /// <summary>
    /// Private handlers are found too, but static methods and private ones declared in a base class
    /// are not.
    /// </summary>
    private const BindingFlags Methods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Dictionary<string, NotificationMethodInfo> _notificationMethods = new(StringComparer.Ordinal);

    /// <summary>Maps every marked method of the handler's class; a later registration of a name replaces the earlier one.</summary>
    public void Register(object handler)
    {
        foreach (var method in handler.GetType().GetMethods(Methods))
        {
            if (method.GetCustomAttribute<ServerNotification>() is { } mark)
            {
                var parameters = method.GetParameters();
                if (parameters.Length != 1 || !IsMessageClass(parameters[0].ParameterType))
                {
                    throw new ArgumentException(method.Name + " must take one message parameter", nameof(handler));
                }

                _notificationMethods[mark.NotifyProc] = new NotificationMethodInfo(handler, method, mark);
            }
        }
    }

    /// <summary>Decodes a push as the message class of its handler and calls the handler; an unknown name is logged.</summary>
    public void OnServerNotify(string? proc, byte[] notifyData)
    {
        // Null is tested first because a dictionary lookup with a null key throws.
        if (proc is null || !_notificationMethods.TryGetValue(proc, out var handler))
        {
            EngineLog.Error("Invalid Proc: " + proc);
            return;
        }

        var messageType = handler.MethodInfo.GetParameters()[0].ParameterType;
        var message = Decode(messageType, notifyData);
        try
        {
            handler.MethodInfo.Invoke(handler.Instance, [message]);
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            // Invoke wraps a handler's exception; this raises the inner one with its stack trace
            // kept.
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(e.InnerException);
        }
    }

    /// <summary>
    /// The type must implement IProtoMessage of itself, as DecodeAs requires, so a mismatch shows
    /// at registration and not when a push arrives.
    /// </summary>
    private static bool IsMessageClass(Type type) =>
        !type.IsGenericTypeDefinition && type.GetInterfaces().Contains(typeof(IProtoMessage<>).MakeGenericType(type));

    private static object Decode(Type messageType, byte[] data)
    {
        // The message type is known only at run time, so DecodeAs is closed over it by reflection
        // to reach its static Parse.
        var decode = typeof(ServerNotificationCenter).GetMethod(nameof(DecodeAs), BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod(messageType);
        try
        {
            return decode.Invoke(null, [data])!;
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(e.InnerException);
            throw;
        }
    }

    private static T DecodeAs<T>(byte[] data)
        where T : IProtoMessage<T> => T.Parse(data);
}
