INSERT INTO PersonagemRank VALUES (2, 'C');
INSERT INTO Habilidades VALUES (285, 'Quick Jab', '', 40, 0), (1, 'Kite Palm', '', 80, 12);
INSERT INTO Quorin_List VALUES
  (46, 'Kid Tavin', 2, 285, 1, 1, 1, 0, 1, 1, 1, 1, 1, 400, 150, 150, 500, 150, ''),
  (425, 'Machine Nerisca', 2, 285, 1, 1, 1, 0, 1, 1, 1, 1, 1, 400, 150, 150, 500, 150, ''),
  (411, 'Pterodactyl', 2, 285, 1, 1, 1, 0, 1, 1, 1, 1, 1, 400, 150, 150, 500, 150, '');
INSERT INTO Meus_Itens SELECT 4427, value, 0 FROM json_each('[0,1,2,3,4,9,34,56,91]');
INSERT INTO Personagem_equipeluta1 (Conta_Cod, Quorin_Cod, EquipeLuta_nome, EquipeLuta_ataque, EquipeLuta_defesa, EquipeLuta_ki, EquipeLuta_hp, EquipeLuta_poder_luta) VALUES (4427, 46, 'Kid Tavin', 150, 150, 150, 500, 400);
INSERT INTO Personagem_equipeluta2 SELECT * FROM Personagem_equipeluta1;
INSERT INTO Personagem_equipeluta3 SELECT * FROM Personagem_equipeluta1;
INSERT INTO Personagem_equipeluta4 SELECT * FROM Personagem_equipeluta1;
INSERT INTO Personagem_equipeluta5 SELECT * FROM Personagem_equipeluta1;
INSERT INTO Personagem_equipeluta6 SELECT * FROM Personagem_equipeluta1;
