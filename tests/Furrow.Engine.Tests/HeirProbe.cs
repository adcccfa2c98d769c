/*
 * Gives templates a component type that derives from Probe unchanged.
 */
namespace Furrow.Engine.Tests;

public sealed class HeirProbe : Probe;
