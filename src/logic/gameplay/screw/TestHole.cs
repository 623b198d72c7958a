namespace GameLogic;

/// <summary>Counts what lies over a hole or stands in it.</summary>
public sealed class TestHole : Behaviour
{
    public int Num_Occupy;

    protected override void OnTriggerEnter(Collider other) => Num_Occupy++;

    protected override void OnTriggerExit(Collider other) => Num_Occupy--;
}
