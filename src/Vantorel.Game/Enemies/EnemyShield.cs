namespace Script.Enemy;

/// <summary>Marks the object that is an enemy's shield.</summary>
public sealed class EnemyShield : Behaviour;
