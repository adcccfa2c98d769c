/*
 * Names two pointer buttons; Primary, being 0, is the default value.
 */
namespace Furrow.Engine.Controls;

public enum PointerButton
{
    Primary,
    Secondary,
}
