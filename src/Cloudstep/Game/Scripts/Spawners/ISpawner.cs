namespace Cloudstep;

/// <summary>Something in a world part that places objects when the part is filled, and takes them back when it goes.</summary>
public interface ISpawner
{
    void Spawn();
    void Despawn();
}
