using System.Reflection;

namespace Kelmo;

/// <summary>A registered push handler: the object, its method and the method's mark.</summary>
public readonly record struct NotificationMethodInfo(object Instance, MethodInfo MethodInfo, ServerNotification NotificationInfo);
