using System.Runtime.CompilerServices;

namespace Skirmline.Engine;

/// <summary>The storage behind a static member: every <see cref="App"/> has a value of its own.</summary>
/// <param name="initial">Makes an app's first value; without it that is the type's default.</param>
public sealed class PerApp<T>(Func<T>? initial = null)
{
    private readonly int index = CellIndexes.Next();

    public ref T Value
    {
        get
        {
            var app = App.Current;
            if (app.Cell(index) is not StrongBox<T> box)
            {
                box = new StrongBox<T>(initial is null ? default! : initial());
                app.Cell(index) = box;
            }

            return ref box.Value!;
        }
    }
}
