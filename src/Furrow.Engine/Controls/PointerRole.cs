/*
 * Flags a component returns from PointerRoles, as Image does when it blocks.
 */
namespace Furrow.Engine.Controls;

[Flags]
internal enum PointerRole
{
    None = 0,
    Press = 1,
    Hover = 2,
    Both = Press | Hover,
}
