/*
 * Overrides script callbacks so that each goes through Note. Note adds a line such as
 * Zone.enter(Ball) to the journal shared by the stage, then runs the reaction that On hung on that
 * hook. Tests read the lines with Journal.Take and use reactions to act in the middle of a
 * callback.
 */
namespace Cloudstep.Engine.Tests;

/// <summary>Writes each call that it gets into the stage's <see cref="Journal"/>, and runs what a test hangs on it.</summary>
public class Probe : Script
{
    private readonly Dictionary<string, Action> _reactions = [];

    public Vec2? LastImpact { get; private set; }

    public static Probe Create(string name, Probe? parent = null) => SceneObject.Create(name, parent?.Object).Add(new Probe());

    public Probe On(string hook, Action reaction)
    {
        // One reaction a hook: a second replaces the first.
        _reactions[hook] = reaction;
        return this;
    }

    protected override void OnCreate() => Note("create");
    protected override void OnEnable() => Note("enable");
    protected override void OnStart() => Note("start");
    protected override void OnInput() => Note("input");
    protected override void OnPhysicsStep() => Note("step");
    protected override void OnFrame() => Note("frame");
    protected override void OnLateFrame() => Note("late");
    protected override void OnDisable() => Note("disable");
    protected override void OnDestroy() => Note("destroy");
    protected override void OnTriggerEnter(Collider other) => Note("enter", other);
    protected override void OnTriggerStay(Collider other) => Note("stay", other);
    protected override void OnTriggerExit(Collider other) => Note("exit", other);

    protected override void OnContact(Contact contact)
    {
        // Set before the note, so that a reaction to the contact can read it.
        LastImpact = contact.RelativeVelocity;
        Note("contact", contact.Other);
    }

    public void Note(string hook, Collider? other = null)
    {
        // Written before the reaction runs, so lines that the reaction causes come after this one.
        Stage.Shared<Journal>().Add(
            hook, other is null ? $"{Object.Name}.{hook}" : $"{Object.Name}.{hook}({other.Object.Name})");
        _reactions.GetValueOrDefault(hook)?.Invoke();
    }
}
