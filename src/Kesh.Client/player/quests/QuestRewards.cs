/// <summary>What a quest pays.</summary>
public class QuestRewards
{
    public List<PayGood> mGoods = [];
    public List<QuestReward> questReward = []; // Left to the scripts.

    public void SetData(List<string> rewards) => mGoods = PayGood.GetPayGoodNew(rewards);

    public void SetData(string rewards) => mGoods = PayGood.GetPayGoodNew(rewards, ',', ':');
}

/// <summary>A reward of a quest, by kind and amount.</summary>
public class QuestReward
{
    public int type;
    public int Value;
    public int index;
}

/// <summary>A reward that is no item.</summary>
public class RewardBasic
{
    public byte _type;
    public int _value;
}

/// <summary>An item given as a reward.</summary>
public class RewardInfo
{
    public string _name = "";
    public uint num;
    public uint index;
    public uint isfix;
    public uint occupation;
}

/// <summary>An item that a quest costs.</summary>
public class CostItem
{
    public int Index;
    public int Number;
}

/// <summary>A quest that must be done before another.</summary>
public class PreQuestItem
{
    public int groupID;
    public int stID;
}

/// <summary>Marks that a quest was completed.</summary>
public class QuestCompleteLog;
