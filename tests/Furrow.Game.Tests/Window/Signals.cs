/*
 * Sends a signal to a process by its id, through the C library's kill function.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Furrow.Game.Tests.Window;

public static class Signals
{
    /// <summary>
    /// Linux's numbers; some other systems number Continue and Stop differently.
    /// </summary>
    public const int Terminate = 15, Continue = 18, Stop = 19;

    public static void Send(Process process, int signal) => Kill(process.Id, signal);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int process, int signal);
}
