/*
 * Grades the lines that Log raises, in rising order of gravity.
 */
namespace Furrow.Engine;

public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}
