namespace Cloudstep;

/// <summary>What adding a buff does when it is already there.</summary>
public enum EBuffUpdateStrategy
{
    Stack = 0,
    Replace = 1,
    RefreshTime = 2,
}
