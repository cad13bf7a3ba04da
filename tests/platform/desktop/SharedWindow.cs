using System.Collections.Concurrent;
using Skirmline.Playtest;

namespace Skirmline.Desktop.Tests;

/// <summary>One real window on a virtual screen, with the thread that it must stay on.</summary>
[CollectionDefinition(nameof(SharedWindow))]
public sealed class SharedWindow : ICollectionFixture<SharedWindow>, IDisposable
{
    private readonly BlockingCollection<Task> work = [];
    private readonly Thread thread;
    private GameWindow? window;

    public SharedWindow()
    {
        thread = new Thread(() =>
        {
            foreach (var task in work.GetConsumingEnumerable())
            {
                task.RunSynchronously();
            }

            window?.Dispose();
        });
        thread.Start();
    }

    /// <summary>Runs a test on the window's thread with a new app.</summary>
    public async Task Run(Action<GameWindow, App> test)
    {
        var task = new Task(
            () =>
            {
                using var subject = new TestApp();
                test(window ??= Open(), subject.App);
            },
            TaskCreationOptions.RunContinuationsAsynchronously);
        work.Add(task);
        await task;
    }

    public void Dispose()
    {
        work.CompleteAdding();
        thread.Join();
    }

    private static GameWindow Open()
    {
        VirtualScreen.Start();
        return new GameWindow(new WindowOptions { Size = (640, 360) });
    }
}
