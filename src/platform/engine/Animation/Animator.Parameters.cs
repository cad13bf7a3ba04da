namespace Skirmline.Engine;

// Parameters need no declaration: one that was never set reads as zero or false.
public sealed partial class Animator
{
    private readonly Dictionary<string, float> parameters = [];

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name, bool unset = false) =>
        parameters.TryGetValue(name, out var value) ? value != 0 : unset;

    /// <summary>A value that is not finite, such as a speed measured over no time, is ignored.</summary>
    public void SetFloat(string name, float value)
    {
        if (float.IsFinite(value))
        {
            parameters[name] = value;
        }
    }

    /// <summary>Eases toward a value; <paramref name="dampTime"/> is the time constant in seconds.</summary>
    public void SetFloat(string name, float value, float dampTime, float delta) =>
        SetFloat(name, dampTime > 0 ? Maths.Lerp(GetFloat(name), value, delta / (dampTime + delta)) : value);

    public void SetInt(string name, int value) => parameters[name] = value;

    public void SetBool(string name, bool value) => parameters[name] = value ? 1 : 0;
}
