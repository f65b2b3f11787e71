namespace Cloudstep.Tools.Shots;

/// <summary>A kind of thing that can be pictured.</summary>
internal interface ISubject
{
    /// <summary>The names that it knows, for the help text.</summary>
    string Description { get; }

    /// <summary>Sets the stage for the picture. False, with the stage untouched, for a name of another kind.</summary>
    bool TryPose(HeadlessHost host, string name);
}
