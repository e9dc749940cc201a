/*
 * Carries out the single deeds of a rival's day on the stock arrays of its CCharacter, which are
 * indexed by level. DressItems sets the worn levels from what is held, Craftitems turns raw goods
 * into one item, and RowCraft gathers one raw good or fights for an artefact. Craftitems and
 * RowCraft stop at the first deed they find and return true, which lets the day's plan end there.
 * Both read the role from II when called, so a role set for the day steers them. For RowCraft,
 * RowCraftAt only decides and RowCraft acts.
 */
using IsleOfChains.Flow;
using IsleOfChains.Model;

namespace IsleOfChains.Rivals;

// Dressing, crafting and gathering: the deeds of a rival's day.
public sealed partial class CII
{
    /// <summary>
    /// The position in these lists is the priority, since Craftitems stops at the first kind it can
    /// make. Weapon makers try their weapons first and never look at armour.
    /// </summary>
    private static readonly ItemKind[] WeaponMakerCrafts = [ItemKinds.Sword, ItemKinds.Knife, ItemKinds.Scroll, ItemKinds.Potion];
    private static readonly ItemKind[] ArmourMakerCrafts = [ItemKinds.Armor, ItemKinds.Pant, ItemKinds.Scroll, ItemKinds.Potion];
    /// <summary>
    /// Differs from OtherCrafts only in putting potions before scrolls. Both use herb and meat of
    /// the same level, so the kind tried first gets them.
    /// </summary>
    private static readonly ItemKind[] PotionMakerCrafts = [ItemKinds.Sword, ItemKinds.Knife, ItemKinds.Armor, ItemKinds.Pant, ItemKinds.Potion, ItemKinds.Scroll];
    private static readonly ItemKind[] OtherCrafts = [ItemKinds.Sword, ItemKinds.Knife, ItemKinds.Armor, ItemKinds.Pant, ItemKinds.Scroll, ItemKinds.Potion];

    // Potions and scrolls, which a rival uses up rather than wears.
    private static bool IsSupply(ItemKind kind) => kind.Worn == null;

    /// <summary>Dresses the highest level held of each slot; at equal level an axe beats knives.</summary>
    public void DressItems(CCharacter ANPS)
    {
        // Axe and knives share one slot, so one loop checks both at each level and dressing one
        // clears the other. With an axe at level 3 and knives at level 5, level 5 is met first:
        // KnifeDrees becomes 5 and SwordDrees -1.
        for (var l = Game.MaxItem - 1; l >= 0; l--)
        {
            if (ANPS.DurationSwords[l] > 0)
            {
                ANPS.SwordDrees = l;
                ANPS.KnifeDrees = -1;
                break;
            }
            if (ANPS.DurationKnifes[l] >= 1)
            {
                ANPS.KnifeDrees = l;
                ANPS.SwordDrees = -1;
                break;
            }
        }
        // Armour and trousers are separate slots, so each has its own loop. A slot is written only
        // when a piece is found; otherwise it keeps its value.
        for (var l = Game.MaxItem - 1; l >= 0; l--)
        {
            if (ANPS.DurationArmors[l] > 0)
            {
                ANPS.ArmorDrees = l;
                break;
            }
        }
        for (var l = Game.MaxItem - 1; l >= 0; l--)
        {
            if (ANPS.DurationPants[l] >= 1)
            {
                ANPS.PantDrees = l;
                break;
            }
        }
    }

    /// <summary>Crafts one item, the first its role looks for; true when it did.</summary>
    public bool Craftitems(CCharacter ANPS)
    {
        var role = (int)ANPS.II;
        var order = role switch
        {
            8 or 9 or 14 or 15 => WeaponMakerCrafts,
            10 or 11 or 16 or 17 => ArmourMakerCrafts,
            6 or 12 => PotionMakerCrafts,
            _ => OtherCrafts,
        };
        foreach (var kind in order)
        {
            if (CraftKind(ANPS, kind, role))
            {
                return true;
            }
        }
        return false;
    }

    private static bool CraftKind(CCharacter c, ItemKind kind, int role)
    {
        // A kind in the lists above must supply Catalogue and Stock. Gear also needs a Skill and
        // two Recipe entries, whose stocks are the two materials; supplies never reach those,
        // because the branch is chosen first.
        var list = kind.Catalogue!(Game.Bestiary);
        var held = kind.Stock!(c);
        // A role that makes its own supplies keeps more of them.
        return IsSupply(kind)
            ? CraftSupply(c, list, held, IsMadeBy(role, kind) ? 20 : 7)
            : CraftGear(c, list, held, kind.Recipe[0].Stock!(c), kind.Recipe[1].Stock!(c), kind.Skill!(c));
    }

    // Weapons and armour from the lowest level up: the cheap pieces first.
    private static bool CraftGear(CCharacter c, CItems[] list, int[] held, int[] first, int[] second, CCharStat skill)
    {
        for (var j = 0; j < Game.MaxItem; j++)
        {
            // Needs fewer than 20 points held, one of each material, enough skill and, for a magic
            // piece, an artefact. At 19 points another piece is still made; at 20 the search moves
            // up a level.
            if (held[j] < 20 && first[j] >= 1 && second[j] >= 1 && skill.Lv >= j && MagicRule(c, list[j]))
            {
                list[j].IncStatItem(c, skill);
                return true;
            }
        }
        return false;
    }

    // Potions and scrolls from the highest level the rival can make down.
    private static bool CraftSupply(CCharacter c, CItems[] list, int[] held, int limit)
    {
        // The smaller of skill and top index keeps k inside the arrays when the skill exceeds the
        // last level, and it also replaces a skill test in the loop.
        for (var k = Math.Min(c.MagicItem.Lv, Game.MaxItem - 1); k >= 0; k--)
        {
            if (held[k] < limit && c.CountHerb[k] >= 1 && c.CountMeat[k] >= 1)
            {
                list[k].IncStatItem(c, c.MagicItem);
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// A plain item passes at once. A magic one needs an artefact of the item's own level, read
    /// from item.lv.
    /// </summary>
    private static bool MagicRule(CCharacter c, CItems item) => !item.isMagic || c.CountArt[item.lv] >= 1;

    /// <summary>Gathers one unit that a planned craft wants, or fights the grotto for a missing artefact; true when it did.</summary>
    public bool RowCraft(CCharacter ANPS)
    {
        var c = ANPS;
        var role = (int)c.II;
        // These roles do not gather in this method, which leaves 2 to 7 and 12 to 17 for
        // RowCraftAt.
        if (role is 0 or 1 or (>= 8 and <= 11) or >= 18)
        {
            return false;
        }
        var b = Game.Bestiary;
        for (var p = Game.MaxItem - 1; p >= 0; p--)
        {
            var act = RowCraftAt(c, role, p, b);
            if (act == Gather.None)
            {
                // Nothing is wanted at this level, so the next lower one is tried.
                continue;
            }
            switch (act)
            {
                case Gather.Ore:
                    b.Ore[p].IncStatItem(c, c.Miner);
                    break;
                case Gather.Wood:
                    b.Tree[p].IncStatItem(c, c.Tree);
                    break;
                case Gather.Herbs:
                    b.Herb[p].IncStatItem(c, c.Herb);
                    break;
                case Gather.Hunt:
                    b.Hunt[p].IncStatItem(c, c.Hunt);
                    break;
                default:
                    // Only result 2 brings the artefact. Any other result still ends in true
                    // below, so a fight without a prize uses up the deed as well.
                    if (FightGuardians(c, p, BattleKinds.Grotto) == 2)
                    {
                        c.CountArt[p] += 1;
                    }
                    break;
            }
            return true;
        }
        return false;
    }

    private enum Gather
    {
        None,
        Ore,
        Wood,
        Herbs,
        Hunt,
        Grotto,
    }

    private static Gather RowCraftAt(CCharacter c, int role, int p, CBestiary b)
    {
        // The same limits as in CraftGear, so goods are gathered only for a piece whose stock and
        // skill limits would let it be crafted.
        bool Wants(int[] held, CCharStat skill) => held[p] <= 19 && skill.Lv >= p;
        var wantsAxe = Wants(c.DurationSwords, c.Weapon);
        var wantsKnife = Wants(c.DurationKnifes, c.Weapon);
        var wantsArmor = Wants(c.DurationArmors, c.Armor);
        var wantsPant = Wants(c.DurationPants, c.Armor);
        // The can flags add the artefact rule to the wants flags: a magic axe that is wanted but
        // has no artefact gives wantsAxe true and canAxe false.
        var canAxe = wantsAxe && MagicRule(c, b.Sword[p]);
        var canKnife = wantsKnife && MagicRule(c, b.Knife[p]);
        var canArmor = wantsArmor && MagicRule(c, b.Armor[p]);
        var canPant = wantsPant && MagicRule(c, b.Pant[p]);
        // At most 6 points matches the limit of 7 that CraftSupply gets for supplies a role does
        // not make itself.
        var wantsPotion = c.DurationPotions[p] <= 6 && c.MagicItem.Lv >= p;
        var wantsScroll = c.DurationScrols[p] <= 6 && c.MagicItem.Lv >= p;
        var ore = c.CountOres[p] >= 1;
        var wood = c.CountTree[p] >= 1;
        var skin = c.CountSkin[p] >= 1;
        var meat = c.CountMeat[p] >= 1;
        var herb = c.CountHerb[p] >= 1;
        // canMine already includes that ore is missing, but canHunt tests skill alone, since a
        // hunt can be for skin or meat. Each case must therefore check the missing good itself.
        var canMine = !ore && c.Miner.Lv >= p;
        var canHunt = c.Hunt.Lv >= p;
        // The grotto is worth a fight only for a magic piece, with no artefact of this level in
        // hand and the place open.
        bool GrottoChance(CItems item) => item.isMagic && c.CountArt[p] == 0 && b.Art[p].isOpen;

        switch (role)
        {
            // Roles 2 to 5 gather only to complete a set whose other good is held. Role 2 with
            // wood, no ore and canAxe mines; with neither wood nor skin it gets None and looks a
            // level lower.
            case 2 when canMine && ((canAxe && wood) || (canArmor && skin)):
                return Gather.Ore;
            case 3 when !wood && c.Tree.Lv >= p && ((canAxe && ore) || ((canPant || canKnife) && skin)):
                return Gather.Wood;
            case 5 when canHunt && ((canKnife && ore && !skin) || (canArmor && !skin && ore)
                    || (canPant && !skin && ore) || ((wantsPotion || wantsScroll) && !meat && herb)):
                return Gather.Hunt;
            case 4 when !herb && meat && (wantsPotion || wantsScroll) && c.Herb.Lv >= p:
                return Gather.Herbs;
            // Roles 14 to 17 test wants, not can: a missing artefact must not stop them, as
            // fetching it is their last step. Role 14 looks for ore, then wood, then the grotto.
            case 14 when wantsAxe:
                return canMine ? Gather.Ore
                    : !wood && c.Tree.Lv >= p ? Gather.Wood
                    : GrottoChance(b.Sword[p]) ? Gather.Grotto : Gather.None;
            case 15 when wantsKnife:
                return !skin && canHunt ? Gather.Hunt
                    : canMine ? Gather.Ore
                    : GrottoChance(b.Knife[p]) ? Gather.Grotto : Gather.None;
            case 17 when wantsArmor:
                return canMine || (!skin && canHunt) ? Gather.Hunt
                    : GrottoChance(b.Armor[p]) ? Gather.Grotto : Gather.None;
            case 16 when wantsPant:
                return !skin && canHunt ? Gather.Hunt
                    : !wood && c.Tree.Lv >= p ? Gather.Wood
                    : GrottoChance(b.Pant[p]) ? Gather.Grotto : Gather.None;
            // The when clause belongs to role 12 alone; roles 6, 7 and 13 enter whatever their
            // potion stock. Meat comes before herb, and a good whose skill is too low is passed
            // over.
            case 6 or 7 or 13:
            case 12 when wantsPotion:
                return !meat && canHunt ? Gather.Hunt
                    : !herb && c.Herb.Lv >= p ? Gather.Herbs : Gather.None;
            // Also reached when a role's when clause fails, so a role with its stock full at this
            // level ends here.
            default:
                return Gather.None;
        }
    }
}
