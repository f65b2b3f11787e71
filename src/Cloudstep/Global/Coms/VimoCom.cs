namespace Cloudstep;

/// <summary>Hides its object as soon as it is created.</summary>
public sealed class VimoCom : Script
{
    protected override void OnCreate() => Object.Active = false;
}
