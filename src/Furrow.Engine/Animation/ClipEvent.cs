using System.Reflection;
using Furrow.Engine.Routines;

namespace Furrow.Engine.Animation;

/// <summary>A call that a clip makes on one of its object's components.</summary>
internal sealed record ClipEvent(float Time, int ComponentIndex, MethodInvoker Method, object? Argument)
{
    public void Fire(SceneObject thing) => Callbacks.Call(thing.ComponentList[ComponentIndex], this, static (component, call) =>
    {
        if (!component.Enabled) return;
        object? result = call.Argument is null ? call.Method.Invoke(component) : call.Method.Invoke(component, call.Argument);
        if (result is IEnumerable<Wait> routine) component.Run(routine);
    });
}
