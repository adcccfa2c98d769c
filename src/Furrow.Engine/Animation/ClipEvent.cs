/*
 * Calls a component's method when a clip reaches the event's time, and runs the result as a
 * routine if it is one.
 */
using System.Reflection;
using Furrow.Engine.Routines;

namespace Furrow.Engine.Animation;

/// <summary>A call that a clip makes on one of its object's components.</summary>
internal sealed record ClipEvent(float Time, int ComponentIndex, MethodInvoker Method, object? Argument)
{
    public void Fire(SceneObject thing) =>
        Callbacks.Call(thing.ComponentList[ComponentIndex], this, static (component, call) => call.Invoke(component));

    private void Invoke(Component component)
    {
        // A disabled component lets the event pass; it is not made up for later.
        if (!component.Enabled) return;
        object? result = Argument is null ? Method.Invoke(component) : Method.Invoke(component, Argument);
        if (result is IEnumerable<Wait> routine) component.Run(routine);
    }
}
