INSERT INTO Meus_Itens SELECT 4427, value, 0 FROM json_each('[0,1,2,3,4,9,34,56,91]');
