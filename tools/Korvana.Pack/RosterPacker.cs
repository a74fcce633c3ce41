/*
 * Writes the player's side of the catalogue: rarities, skills, fighters, leader skills, shop
 * offers and the starting teams. Pack runs one method per kind of row, and the fighters and
 * rarities tables are shared between them to resolve references. A fighter's base figures come
 * from its rarity, so changing one rarity row changes each fighter that names it. The slot tables
 * must exist before Pack runs, because PackTeams picks one by number.
 */
namespace Korvana.Pack;

/// <summary>Fills the tables of rarities, skills, fighters, leader skills and shop offers, and the team slots of a new game.</summary>
public sealed class RosterPacker(ContentFolder content, DraftDatabase database)
{
    private readonly KeyedTable rarities = new(content, "catalogue/rarities.csv");
    private readonly KeyedTable fighters = new(content, "catalogue/fighters.csv");

    public void Pack()
    {
        PackRarities();
        PackSkills();
        PackFighters();
        PackLeaderSkills();
        PackShop();
        PackTeams();
    }

    private void PackRarities()
    {
        foreach (var row in rarities.Rows)
        {
            database.Insert(row.Place, "PersonagemRank", new { Rank_Cod = row.Int("code"), Rank_Nome = row["name"] });
        }
    }

    private void PackSkills()
    {
        foreach (var row in content.Table("catalogue/skills.csv"))
        {
            database.Insert(row.Place, "Habilidades", new
            {
                Hab_Cod = row.Int("code"),
                Hab_Nome = row["name"],
                Hab_Descricao = row["description"],
                Hab_Poder = row.Int("power"),
                Hab_ConsumoKi = row.Int("cost"),
            });
        }
    }

    private void PackFighters()
    {
        // Finds a fighter's next form by line and form number. If fighter 101 is form 1 of a line
        // and 102 is form 2, then 101 gets 102 in Quorin_Forma1, while 102 gets 0 because the
        // lookup has nothing for form 3.
        var forms = fighters.Rows.ToLookup(row => (row["line"], row.Int("form")), row => row.Int("code"));
        foreach (var row in fighters.Rows)
        {
            var (skills, specials) = (row.Ints("skills"), row.Ints("specials"));
            // The insert below reads these arrays by fixed positions, so a row of another length
            // is refused here with its place.
            if (skills.Length != 4 || specials.Length != 3)
            {
                throw new ContentException(row.Place, "a fighter has four skills and three specials");
            }

            var rarity = rarities[row, "rarity"];
            // Go by the values here, not the column names: the four skills are spread over
            // Quorin_Hab2, Quorin_Hab3, Quorin_Forma2 and Quorin_Forma3, and the specials over
            // Quorin_Hab4, Quorin_FormaInicial and Quorin_Forma5. Of the starting figures, only ki
            // can be overridden by the fighter's own row.
            database.Insert(row.Place, "Quorin_List", new
            {
                Quorin_Cod = row.Int("code"),
                Quorin_nome = row["name"],
                Rank_Cod = rarity.Int("code"),
                Quorin_Hab1 = rarity.Int("normal"),
                Quorin_Hab2 = skills[0],
                Quorin_Hab3 = skills[1],
                Quorin_Forma2 = skills[2],
                Quorin_Forma3 = skills[3],
                Quorin_Hab4 = specials[0],
                Quorin_FormaInicial = specials[1],
                Quorin_Forma5 = specials[2],
                Quorin_Forma1 = forms[(row["line"], row.Int("form") + 1)].FirstOrDefault(),
                Quorin_Forma4 = row.Int("leader"),
                Quorin_poder_luta_ini = rarity.Int("power"),
                Quorin_ataque_ini = rarity.Int("attack"),
                Quorin_defesa_ini = rarity.Int("defence"),
                Quorin_hp_ini = rarity.Int("hp"),
                Quorin_ki_ini = (row["ki"] == "" ? rarity : row).Int("ki"),
            });
        }
    }

    private void PackLeaderSkills()
    {
        foreach (var row in content.Table("catalogue/leader-skills.csv"))
        {
            database.Insert(row.Place, "LojaVip", new
            {
                Vip_Cod = row.Int("code"),
                Vip_Nome = row["name"],
                Vip_Descricao = row["description"],
            });
        }
    }

    private void PackShop()
    {
        foreach (var row in content.Table("catalogue/shop.csv"))
        {
            // Offers share the LojaVip table with the leader skills. In an offer, Vip_QtdeEstoque
            // carries the fighter's code and not a quantity.
            database.Insert(row.Place, "LojaVip", new
            {
                Vip_Cod = row.Int("code"),
                Vip_Nome = fighters[row, "fighter"]["name"],
                Vip_Descricao = "",
                Vip_Valor = row.Long("price"),
                Vip_QtdeEstoque = row.Int("fighter"),
            });
        }
    }

    private void PackTeams()
    {
        foreach (var row in content.Table("catalogue/teams.csv"))
        {
            var fighter = fighters[row, "fighter"];
            // A rarity in the team's row replaces the fighter's own for all five figures. The row
            // that supplied the key is also the one blamed if that rarity does not exist.
            var stats = rarities[row["rarity"] == "" ? fighter : row, "rarity"];
            // The slot number is part of the table name, so slot 4 goes to Personagem_equipeluta4.
            // Only slots 1 to 6 have a table; another number fails as a ContentException that
            // names this row.
            database.Insert(row.Place, $"Personagem_equipeluta{row.Int("slot")}", new
            {
                Conta_Cod = row.Int("account"),
                Quorin_Cod = fighter.Int("code"),
                EquipeLuta_nome = fighter["name"],
                EquipeLuta_ataque = stats.Int("attack"),
                EquipeLuta_defesa = stats.Int("defence"),
                EquipeLuta_ki = stats.Int("ki"),
                EquipeLuta_hp = stats.Int("hp"),
                EquipeLuta_poder_luta = stats.Int("power"),
            });
        }
    }
}
