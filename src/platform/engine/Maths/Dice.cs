/*
 * Forwards to the random source of the current app, so its callers share one sequence and an added
 * draw shifts the results of later ones.
 */
namespace Skirmline.Engine;

/// <summary>The current app's <see cref="RandomSource"/>.</summary>
public static class Dice
{
    public static float Value => App.Current.Random.Value;

    public static Vector3 InUnitSphere => App.Current.Random.InUnitSphere;

    public static Vector3 OnUnitSphere => App.Current.Random.OnUnitSphere;

    /// <inheritdoc cref="RandomSource.Range(float, float)"/>
    public static float Range(float min, float max) => App.Current.Random.Range(min, max);

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int min, int end) => App.Current.Random.Range(min, end);

    /// <summary>
    /// The list must not be empty: Range(0, 0) gives 0, which is no valid index there.
    /// </summary>
    public static T Pick<T>(IReadOnlyList<T> choices) => App.Current.Random.Pick(choices);
}
