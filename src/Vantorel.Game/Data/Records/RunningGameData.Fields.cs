/*
 * Writes the run snapshot as 27 named fields and reads them back, for the field-by-field storage
 * form. OnRead gives types but no names, so its calls have to follow the order in OnWrite exactly.
 * It runs on a new record whose constructor has already called Init, and replaces those starting
 * values one by one. The values kept for the result screens are left out, so a record loaded this
 * way has them at their defaults.
 */
namespace Vantorel.Game.Data.Records;

public sealed partial class RunningGameData
{
    /// <summary>
    /// A new member needs a line here and one at the same position in OnRead; with only one of the
    /// two, the values after it no longer line up.
    /// </summary>
    public override void OnWrite(FieldWriter writer)
    {
        writer.Write("hasPlayingData", hasPlayingData);
        writer.Write("ingameCoin", ingameCoin);
        writer.Write("ingameBolt", ingameBolt);
        writer.Write("ingameGem", ingameGem);
        writer.Write("ingameKey", ingameKey);
        writer.Write("ingameGoldKey", ingameGoldKey);
        writer.Write("currentPlayingChapterIndex", currentPlayingChapterIndex);
        writer.Write("currentPlayingLevelIndex", currentPlayingLevelIndex);
        writer.Write("currentCharacterEXP", currentCharacterEXP);
        writer.Write("currentCharacterHealth", currentCharacterHealth);
        writer.Write("currentCharacterMaxHealth", currentCharacterMaxHealth);
        writer.Write("currentCharacterShield", currentCharacterShield);
        writer.Write("skillList", skillList);
        writer.Write("capsuleSkillPropertyList", capsuleSkillPropertyList);
        writer.Write("currentPlayingLevelGateType", currentPlayingLevelGateType);
        writer.Write("currentCharacterLifeRemain", currentCharacterLifeRemain);
        writer.Write("randomSeed", randomSeed);
        writer.Write("catEventLevelIndex", catEventLevelIndex);
        writer.Write("secretShopEventLevelIndex", secretShopEventLevelIndex);
        writer.Write("playingSubSection", playingSubSection);
        writer.Write("isPlayingSubSection", isPlayingSubSection);
        writer.Write("isPlayingArena", isPlayingArena);
        writer.Write("arenaWaveIndex", arenaWaveIndex);
        writer.Write("playedTime", playedTime);
        writer.Write("killLastBoss", killLastBoss);
        writer.Write("isNowInGame", isNowInGame);
        writer.Write("obtainItemPieces", obtainItemPieces);
    }

    public override void OnRead(FieldReader reader)
    {
        hasPlayingData = reader.Read<bool>();
        // The five currency counters are all int, so exchanging two of these lines raises no type
        // error and would, for instance, turn coins into bolts.
        ingameCoin = reader.Read<int>();
        ingameBolt = reader.Read<int>();
        ingameGem = reader.Read<int>();
        ingameKey = reader.Read<int>();
        ingameGoldKey = reader.Read<int>();
        currentPlayingChapterIndex = reader.Read<int>();
        currentPlayingLevelIndex = reader.Read<int>();
        currentCharacterEXP = reader.Read<float>();
        currentCharacterHealth = reader.Read<float>();
        currentCharacterMaxHealth = reader.Read<float>();
        currentCharacterShield = reader.Read<float>();
        skillList = reader.Read<List<SkillType>>();
        capsuleSkillPropertyList = reader.Read<List<CapsuleSkillProperty>>();
        currentPlayingLevelGateType = reader.Read<VantorelGateType>();
        currentCharacterLifeRemain = reader.Read<int>();
        randomSeed = reader.Read<int>();
        catEventLevelIndex = reader.Read<int>();
        secretShopEventLevelIndex = reader.Read<int>();
        playingSubSection = reader.Read<int>();
        // SetSubSectionIndex and SetAsLastMainSection set this flag and playingSubSection as a
        // pair, so both are needed to tell which section the run was in.
        isPlayingSubSection = reader.Read<bool>();
        isPlayingArena = reader.Read<bool>();
        arenaWaveIndex = reader.Read<int>();
        playedTime = reader.Read<float>();
        killLastBoss = reader.Read<bool>();
        isNowInGame = reader.Read<bool>();
        obtainItemPieces = reader.Read<Dictionary<int, int>>();
    }
}
