using System.Globalization;
using Tinloom;

namespace Lanternhold.Game.Data;

/// <summary>A row of "ey.bytes".</summary>
public sealed class Enemy_Item : LocalBean
{
    public int id;
    public int EnemyType;
    public string name = "";
    public string description = "";
    public string iconName = "";
    public string modelName = "";
    public string walkSound = "";
    public string attackSound = "";
    public string deadSound = "";
    public int mp;
    public int MaxHP;
    public int AttackDamage;
    public string MoveSpeed = "";
    public float AttackRadius;
    public float AttackSpeed;
    public float AnimSpeedFixed;
    public float Mass;
    public int callEnemyId;
    public int callEnemyNum;
    public int[] skill = [];
    /// <summary>Radius of the enemy's body in world units; its picture is sized from it. 0 takes the battle's default.</summary>
    public float BodyRadius;

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "id:{0} name:{1} mp:{2} MaxHP:{3} MoveSpeed:{4}", id, name, mp, MaxHP, MoveSpeed);
}
