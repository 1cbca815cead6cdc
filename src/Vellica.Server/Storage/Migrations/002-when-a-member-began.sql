-- When each member last began her play of a promise, which bounds how soon her result may follow.
ALTER TABLE "Members" ADD "BegunAt" TEXT NULL;
