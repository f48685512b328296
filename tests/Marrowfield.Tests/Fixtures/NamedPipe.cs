using System.Runtime.InteropServices;

namespace Marrowfield.Tests.Fixtures;

/// <summary>
/// A named pipe put in a file's place, which notes whether anyone opened it to read. It lets every reader go again at
/// once, so a game that does open it fails its test rather than hanging.
/// </summary>
internal sealed class NamedPipe : IDisposable
{
    private const int WriteOnly = 0x1;
    private const int NonBlocking = 0x800;

    private readonly string _path;
    private readonly Thread _watch;
    private volatile bool _isDone;
    private volatile bool _wasOpened;

    public NamedPipe(string path)
    {
        _path = path;
        File.Delete(path);
        if (MakeFifo(path, Convert.ToUInt32("600", 8)) != 0)
            throw new IOException($"Cannot make a named pipe at {path}");

        _watch = new Thread(Watch) { IsBackground = true };
        _watch.Start();
    }

    public bool WasOpened => _wasOpened;

    public void Dispose()
    {
        _isDone = true;
        _watch.Join();
    }

    private void Watch()
    {
        // Until the game puts a file of its own in the pipe's place, which would open as well.
        while (!_isDone && File.Exists(_path) && !PlainFile.IsPlain(_path))
        {
            // Opening the writing end without waiting succeeds only while a reader waits at the other.
            var end = Open(_path, WriteOnly | NonBlocking);
            if (end >= 0)
            {
                _wasOpened = true;
                Close(end);
            }

            Thread.Sleep(10);
        }
    }

    [DllImport("libc", EntryPoint = "mkfifo")]
    private static extern int MakeFifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);
}
