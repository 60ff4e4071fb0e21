namespace Varnell.Battles;

/// <summary>One side of a robot's play, which gets a turn in every frame.</summary>
public interface IAIStrategy
{
    void excute(float dt);
}
