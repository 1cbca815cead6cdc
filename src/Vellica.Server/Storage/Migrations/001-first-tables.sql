-- The tables as the first server made them. A database of any version runs every later file once, in order.

CREATE TABLE "Balloons" (
    "Id" INTEGER NOT NULL CONSTRAINT "PK_Balloons" PRIMARY KEY AUTOINCREMENT,
    "FromId" TEXT NOT NULL,
    "ToId" TEXT NOT NULL,
    "StampId" TEXT NOT NULL,
    "At" TEXT NOT NULL,
    "IsRead" INTEGER NOT NULL
);


CREATE TABLE "Friendships" (
    "OffererId" TEXT NOT NULL,
    "OffereeId" TEXT NOT NULL,
    "IsApproved" INTEGER NOT NULL,
    "At" TEXT NOT NULL,
    "OffererKnows" INTEGER NOT NULL,
    "OffereeKnows" INTEGER NOT NULL,
    CONSTRAINT "PK_Friendships" PRIMARY KEY ("OffererId", "OffereeId")
);


CREATE TABLE "Gifts" (
    "Id" INTEGER NOT NULL CONSTRAINT "PK_Gifts" PRIMARY KEY AUTOINCREMENT,
    "PlayerId" TEXT NOT NULL,
    "What" TEXT NOT NULL,
    "Count" INTEGER NOT NULL,
    "Text" TEXT NOT NULL,
    "Reason" INTEGER NOT NULL,
    "SentAt" TEXT NOT NULL,
    "ReceivedAt" TEXT NULL
);


CREATE TABLE "GoldPurchases" (
    "Id" TEXT NOT NULL CONSTRAINT "PK_GoldPurchases" PRIMARY KEY,
    "PlayerId" TEXT NOT NULL,
    "Product" INTEGER NOT NULL,
    "Yen" INTEGER NOT NULL,
    "At" TEXT NOT NULL
);


CREATE TABLE "GuestRewards" (
    "Id" INTEGER NOT NULL CONSTRAINT "PK_GuestRewards" PRIMARY KEY AUTOINCREMENT,
    "PlayerId" TEXT NOT NULL,
    "OwnerId" TEXT NOT NULL,
    "Title" TEXT NOT NULL,
    "SongId" TEXT NOT NULL,
    "PlaceId" TEXT NOT NULL,
    "Rank" INTEGER NOT NULL,
    "At" TEXT NOT NULL
);


CREATE TABLE "Holdings" (
    "PlayerId" TEXT NOT NULL,
    "Kind" INTEGER NOT NULL,
    "ItemId" TEXT NOT NULL,
    "Count" INTEGER NOT NULL,
    "At" TEXT NOT NULL,
    CONSTRAINT "PK_Holdings" PRIMARY KEY ("PlayerId", "Kind", "ItemId")
);


CREATE TABLE "Ledger" (
    "Id" INTEGER NOT NULL CONSTRAINT "PK_Ledger" PRIMARY KEY AUTOINCREMENT,
    "PlayerId" TEXT NOT NULL,
    "Reason" INTEGER NOT NULL,
    "At" TEXT NOT NULL,
    "Silver" INTEGER NOT NULL,
    "Gold" INTEGER NOT NULL,
    "FreeGold" INTEGER NOT NULL,
    "GoldAfter" INTEGER NOT NULL,
    "FreeGoldAfter" INTEGER NOT NULL
);


CREATE TABLE "Likes" (
    "Id" INTEGER NOT NULL CONSTRAINT "PK_Likes" PRIMARY KEY AUTOINCREMENT,
    "FromId" TEXT NOT NULL,
    "ToId" TEXT NOT NULL,
    "Type" INTEGER NOT NULL,
    "Occasion" TEXT NOT NULL,
    "At" TEXT NOT NULL,
    "IsThanked" INTEGER NOT NULL
);


CREATE TABLE "OutfitSlots" (
    "PlayerId" TEXT NOT NULL,
    "Number" INTEGER NOT NULL,
    "Name" TEXT NOT NULL,
    "Pieces" TEXT NOT NULL,
    CONSTRAINT "PK_OutfitSlots" PRIMARY KEY ("PlayerId", "Number")
);


CREATE TABLE "Photos" (
    "Id" TEXT NOT NULL CONSTRAINT "PK_Photos" PRIMARY KEY,
    "OwnerId" TEXT NOT NULL,
    "Slot" INTEGER NOT NULL,
    "Path" TEXT NOT NULL,
    "Likes" INTEGER NOT NULL,
    "At" TEXT NOT NULL
);


CREATE TABLE "Players" (
    "Id" TEXT NOT NULL CONSTRAINT "PK_Players" PRIMARY KEY,
    "Username" TEXT NOT NULL,
    "FriendCode" TEXT NOT NULL,
    "Standing" INTEGER NOT NULL,
    "LastLoginAt" TEXT NOT NULL,
    "TermsVersion" INTEGER NOT NULL,
    "PasswordHash" TEXT NOT NULL,
    "TerminalHash" TEXT NOT NULL,
    "TokenHash" TEXT NULL,
    "DeviceToken" TEXT NOT NULL,
    "TakeoverCode" TEXT NULL,
    "TakeoverHash" TEXT NULL,
    "TakeoverExpiresAt" TEXT NOT NULL,
    "SocialPlatform" INTEGER NOT NULL,
    "SocialHash" TEXT NULL,
    "Name" TEXT NOT NULL,
    "Parts" TEXT NOT NULL,
    "Worn" TEXT NOT NULL,
    "SlotNo" INTEGER NOT NULL,
    "Introduction" TEXT NOT NULL,
    "Catchphrase" TEXT NOT NULL,
    "Birthday" TEXT NOT NULL,
    "Icon" TEXT NOT NULL,
    "Signature" TEXT NOT NULL,
    "FavouritePieceId" TEXT NOT NULL,
    "SkinId" TEXT NOT NULL,
    "Tutorial" INTEGER NOT NULL,
    "HelpsSeen" INTEGER NOT NULL,
    "Rank" INTEGER NOT NULL,
    "Likes" INTEGER NOT NULL,
    "LastBonusDay" TEXT NOT NULL,
    "Silver" INTEGER NOT NULL,
    "Gold" INTEGER NOT NULL,
    "FreeGold" INTEGER NOT NULL,
    "AgeBand" INTEGER NOT NULL,
    "Mileage" INTEGER NOT NULL,
    "PromisePoints" INTEGER NOT NULL
);


CREATE TABLE "Promises" (
    "Id" TEXT NOT NULL CONSTRAINT "PK_Promises" PRIMARY KEY,
    "OwnerId" TEXT NOT NULL,
    "OfferId" TEXT NULL,
    "State" INTEGER NOT NULL,
    "Title" TEXT NOT NULL,
    "Description" TEXT NOT NULL,
    "Rank" INTEGER NOT NULL,
    "Genre" INTEGER NOT NULL,
    "Limitation" INTEGER NOT NULL,
    "MaxEntry" INTEGER NOT NULL,
    "SongId" TEXT NOT NULL,
    "PlaceId" TEXT NOT NULL,
    "DressCodeId" TEXT NULL,
    "SituationIds" TEXT NOT NULL,
    "TagIds" TEXT NOT NULL,
    "InvitedIds" TEXT NOT NULL,
    "OfficialIds" TEXT NOT NULL,
    "ExpiresAt" TEXT NOT NULL
);


CREATE TABLE "StoredReplies" (
    "Id" TEXT NOT NULL CONSTRAINT "PK_StoredReplies" PRIMARY KEY,
    "Body" BLOB NOT NULL,
    "At" TEXT NOT NULL
);


CREATE TABLE "TableVersions" (
    "Id" TEXT NOT NULL CONSTRAINT "PK_TableVersions" PRIMARY KEY,
    "Hash" TEXT NOT NULL,
    "Version" INTEGER NOT NULL
);


CREATE TABLE "Members" (
    "PromiseId" TEXT NOT NULL,
    "PlayerId" TEXT NOT NULL,
    "JoinedAt" TEXT NOT NULL,
    "Plays" INTEGER NOT NULL,
    "Status" INTEGER NOT NULL,
    "Result" TEXT NULL,
    "ReportedAt" TEXT NULL,
    CONSTRAINT "PK_Members" PRIMARY KEY ("PromiseId", "PlayerId"),
    CONSTRAINT "FK_Members_Promises_PromiseId" FOREIGN KEY ("PromiseId") REFERENCES "Promises" ("Id") ON DELETE CASCADE
);


CREATE INDEX "IX_Balloons_ToId_FromId" ON "Balloons" ("ToId", "FromId");


CREATE INDEX "IX_Friendships_OffereeId" ON "Friendships" ("OffereeId");


CREATE INDEX "IX_Gifts_PlayerId_ReceivedAt" ON "Gifts" ("PlayerId", "ReceivedAt");


CREATE INDEX "IX_GoldPurchases_PlayerId" ON "GoldPurchases" ("PlayerId");


CREATE INDEX "IX_GuestRewards_PlayerId" ON "GuestRewards" ("PlayerId");


CREATE INDEX "IX_Holdings_Kind_ItemId" ON "Holdings" ("Kind", "ItemId");


CREATE INDEX "IX_Ledger_PlayerId" ON "Ledger" ("PlayerId");


CREATE INDEX "IX_Likes_FromId_Occasion" ON "Likes" ("FromId", "Occasion");


CREATE INDEX "IX_Likes_ToId" ON "Likes" ("ToId");


CREATE INDEX "IX_Members_PlayerId_Status" ON "Members" ("PlayerId", "Status");


CREATE INDEX "IX_Photos_OwnerId" ON "Photos" ("OwnerId");


CREATE UNIQUE INDEX "IX_Players_FriendCode" ON "Players" ("FriendCode");


CREATE INDEX "IX_Players_SocialHash" ON "Players" ("SocialHash");


CREATE INDEX "IX_Players_Standing_LastLoginAt" ON "Players" ("Standing", "LastLoginAt");


CREATE INDEX "IX_Players_TakeoverCode" ON "Players" ("TakeoverCode");


CREATE INDEX "IX_Players_TokenHash" ON "Players" ("TokenHash");


CREATE UNIQUE INDEX "IX_Players_Username" ON "Players" ("Username");


CREATE INDEX "IX_Promises_State_ExpiresAt" ON "Promises" ("State", "ExpiresAt");


CREATE INDEX "IX_StoredReplies_At" ON "StoredReplies" ("At");
