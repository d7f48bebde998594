using Engine.Runtime;
using Kelmo.Tasks;
using Task = Kelmo.Tasks.Task;

namespace Kelmo.SDK;

/// <summary>
/// The step of the start-up chain that runs the optional modules: empty in the scene, filled by the
/// start-up hooks before the chain starts. The ad-mediation step is inserted first, the others are
/// appended in the order their hooks ran. The hooks' task objects live on this step's own object.
/// </summary>
public sealed class SDKThirdPart : SequentialTaskExecutor
{
    public static SDKThirdPart? Instance
    {
        get => ServiceRegistry.Find<SDKThirdPart>();
        private set => ServiceRegistry.Register(value);
    }

    public override string GetTaskName() => "SDKThirdPart";

    /// <summary>Appends a step.</summary>
    public void AddThirdPartSDK(Task task)
    {
        EngineLog.Info("Add Third Part SDK: " + task.GetTaskName());
        tasks.Add(task);
    }

    /// <summary>Inserts a step at <paramref name="index"/>, or appends it when the index is not below the count.</summary>
    public void InsertThirdPartSDK(Task task, int index)
    {
        EngineLog.Info(string.Format("InsertThirdPartSDK Third Part SDK {0} {1}", task.GetTaskName(), index));
        if (index >= 0 && index < tasks.Count)
        {
            tasks.Insert(index, task);
        }
        else
        {
            tasks.Add(task);
        }
    }

    /// <summary>Adds a new step of type <typeparamref name="T"/> to this object and appends it (or
    /// inserts it at <paramref name="index"/>). The hooks' common road; none when there is no chain.</summary>
    public static T? AddTask<T>(int? index = null) where T : Task, new()
    {
        if (Instance is not { IsAlive: true } third)
        {
            EngineLog.Error("SDKThirdPart is not in the scene: " + typeof(T).Name + " not added");
            return null;
        }

        var task = third.Object.AddComponent<T>();
        if (index is { } at)
        {
            third.InsertThirdPartSDK(task, at);
        }
        else
        {
            third.AddThirdPartSDK(task);
        }

        return task;
    }

    protected override void OnCreate() => Instance = this;
}
