using System.Runtime.InteropServices;

namespace IsleOfChains.Tests.Save;

/// <summary>
/// Runs code as a user without the right to files it does not own, also where the tests run as
/// root (as CI does), who could read any file: on Linux a thread of its own takes the file-system
/// identity of "nobody", which drops root's right to bypass permissions for that thread alone.
/// </summary>
internal static class Unprivileged
{
    public const int Nobody = 65534;

    public static bool IsRoot => OperatingSystem.IsLinux() && Environment.UserName == "root";

    /// <summary>Runs <paramref name="AAction"/> to its end on a thread that file permissions bind; its exception is thrown here.</summary>
    public static void Run(Action AAction)
    {
        Exception? failed = null;
        var t = new Thread(() =>
        {
            try
            {
                if (IsRoot)
                {
                    // Per thread on Linux, and the thread ends with it: nothing else is touched.
                    SetFsGid(Nobody);
                    SetFsUid(Nobody);
                }
                AAction();
            }
            catch (Exception e)
            {
                failed = e;
            }
        });
        t.Start();
        Assert.True(t.Join(Bounded.Wait), "the unprivileged work did not end");
        if (failed != null)
        {
            throw new InvalidOperationException("The unprivileged work failed: " + failed.Message, failed);
        }
    }

    [DllImport("libc", EntryPoint = "setfsuid")]
    private static extern int SetFsUid(int AUid);

    [DllImport("libc", EntryPoint = "setfsgid")]
    private static extern int SetFsGid(int AGid);
}
