namespace Skirmline.Art;

/// <summary>
/// Writes a clip for a <see cref="WeaponRig"/> pose by pose. It starts at rest, and whatever a pose does not mention
/// stays as it was. Offsets are in millimetres.
/// </summary>
public sealed class Choreography
{
    private readonly WeaponDesign design;
    private readonly ClipBuilder clip;
    private readonly float seconds;

    public Choreography(WeaponDesign design, string name, float seconds)
    {
        (this.design, this.seconds) = (design, seconds);
        clip = Clip.Named(name).At(0);
        Rest();
    }

    public static implicit operator Clip(Choreography choreography) => choreography.clip.Build();

    /// <summary>Begins the pose that is reached at this share of the clip.</summary>
    public Choreography At(float share, Ease arriving = Ease.Smooth) =>
        With(clip.At(share * seconds, arriving).Hold());

    public Choreography Rest() => Weapon(default, default).LeftHome().RightHome().Magazine(default).Action(default);

    /// <summary>Moves and turns the weapon, with the hands on it, away from rest.</summary>
    public Choreography Weapon(Vector3 offset, Vector3 euler) =>
        With(clip.Pose(WeaponModel.RootName, offset * Gunsmith.Millimetre, design.Handling.RestEuler + euler));

    public Choreography Magazine(Vector3 offset, Vector3 euler = default) =>
        With(clip.Pose(WeaponModel.MagazineName, design.MagazinePivot + (offset * Gunsmith.Millimetre), euler));

    public Choreography Action(Vector3 offset, Vector3 euler = default) =>
        With(clip.Pose(WeaponModel.ActionName, design.ActionPivot + (offset * Gunsmith.Millimetre), euler));

    /// <summary>Puts the left hand at an offset from a point of the design.</summary>
    public Choreography Left(Vector3 point, Vector3 offset, Vector3 euler) =>
        Hand(WeaponRig.LeftHandName, point + (offset * Gunsmith.Millimetre), Quaternion.FromEuler(euler));

    public Choreography Right(Vector3 point, Vector3 offset, Vector3 euler) =>
        Hand(WeaponRig.RightHandName, point + (offset * Gunsmith.Millimetre), Quaternion.FromEuler(euler));

    public Choreography LeftHome(Vector3 offset = default) => Hand(
        WeaponRig.LeftHandName, design.LeftHand.Position + (offset * Gunsmith.Millimetre), design.LeftHand.Rotation);

    public Choreography RightHome() =>
        Hand(WeaponRig.RightHandName, design.RightHand.Position, design.RightHand.Rotation);

    /// <summary>Moves the magazine with the left hand around it.</summary>
    public Choreography Carry(Vector3 offset, float tilt = 0) =>
        Magazine(offset, new(tilt, 0, 0)).Left(design.MagazinePivot, offset, new(tilt - 8, 22, 0));

    /// <summary>Puts a node that the weapon has beyond the usual ones at a local position.</summary>
    public Choreography Part(string node, Vector3 position) => With(clip.Move(node, position * Gunsmith.Millimetre));

    public Choreography Show(string node, bool shown) => With(clip.Show(node, shown));

    public Choreography Cue(WeaponCue cue) => With(clip.Event(WeaponClips.SoundEvent, (int)cue));

    public Choreography Eject() => Event(WeaponClips.EjectEvent);

    public Choreography Event(string name) => With(clip.Event(name));

    private Choreography Hand(string name, Vector3 position, Quaternion rotation) =>
        With(clip.Move(name, position).Turn(name, rotation));

    private Choreography With(ClipBuilder _) => this;
}
